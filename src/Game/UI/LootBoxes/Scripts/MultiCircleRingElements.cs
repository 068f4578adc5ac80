/*
 * Runs a loot box's bag from its idle and click animations to the spread of its rewards. SetItems
 * must come first: it makes the icons and lays them out under the initial parent. StartSequence
 * then starts OpenAsync, which moves that parent to the final one, hands the icons over, shows
 * them and grows the circles. From the handover on, Update turns the circles each frame. The node
 * may be destroyed during a wait, so the code checks IsDestroyed before it goes on to act.
 */
namespace Gloomkin;

/// <summary>A loot box's bag. Opened, it moves to its final place, and its rewards spread out and turn.</summary>
public sealed class MultiCircleRingElements(
    Button button,
    Node initialParent,
    Node finalParent,
    IReadOnlyList<CircleSettings> circles,
    Func<MultiCircleRingElement> itemTemplate,
    Tween idleAnimation,
    Tween clickAnimation) : Component
{
    readonly List<Node> itemsToDistribute = [];
    /// <summary>
    /// Stays 0 until Grow first runs, so the layout made by SetItems before opening does not turn.
    /// </summary>
    float currentRotationSpeed;
    bool isTurning;

    public event Action? OnTraslationFinished;

    public Button Button => button;

    /// <summary>For a bag that brings effects of its own. Nothing here plays them.</summary>
    public ParticleSystem? startParticles { get; init; }

    public ParticleSystem? endParticles { get; init; }
    public Task? animationRoutine { get; private set; }

    public Vector2 itemSize { get; init; } = new(100, 100);

    /// <summary>The icons that stay hidden until the bag has arrived.</summary>
    public IReadOnlyList<int> itemsToHideIndices { get; init; } = [];

    public float transitionDuration { get; init; } = 1;

    public Curve movementCurve { get; init; } = Ease.Linear;

    /// <summary>Divides the growth's progress before <see cref="radiusRotationCurve"/> is read.</summary>
    public float rotationChangeSpeed { get; init; } = 1;

    /// <summary>In degrees a second.</summary>
    public float initialRotationSpeed { get; init; }

    public float finalRotationSpeed { get; init; }

    public Curve radiusRotationCurve { get; init; } = Ease.Linear;

    public void IdleAnimation() => idleAnimation.Play();

    /// <summary>Plays the click, running <paramref name="action"/> that fraction of the way through.</summary>
    public async Task ClickAnimation(Action? action, float triggerPercentage, Action? startAction = null)
    {
        if (triggerPercentage is < 0 or > 1)
            throw new ArgumentOutOfRangeException(nameof(triggerPercentage), "The percentage must be between 0 and 1.");

        startAction?.Invoke();
        idleAnimation.Stop();
        clickAnimation.Play();
        // In milliseconds: an AnimationTime of 0.5 and a trigger of 0.4 wait 200, run the action,
        // then wait the other 300.
        var trigger = (int)(clickAnimation.AnimationTime * triggerPercentage * 1000);
        await Clock.Delay(trigger);
        if (!IsDestroyed)
            action?.Invoke();

        await Clock.Delay((int)(clickAnimation.AnimationTime * 1000) - trigger);
    }

    public Task ClickAnimation()
    {
        Log.Info("Entrando en ClickAnimation");
        return ClickAnimation(null, 0);
    }

    public void SetItems(IEnumerable<Reward> rewards)
    {
        itemsToDistribute.Clear();
        foreach (var (index, reward) in rewards.Index())
        {
            var item = itemTemplate();
            item.RectTransform.Place = Place.Sized(itemSize.X, itemSize.Y);
            // Indices count through the whole list of rewards, not within one circle.
            item.Node.Active = !itemsToHideIndices.Contains(index);
            item.Set(reward);
            itemsToDistribute.Add(initialParent.Add(item.Node));

            // They come out from behind the bag.
            item.Node.MoveToFirst();
        }

        DistributeCircleItems();
    }

    public void StartSequence()
    {
        if (circles.Count == 0 || itemsToDistribute.Count == 0)
        {
            Log.Error("Make sure to assign the central object, at least one circle of elements, and at least one item "
                + "to distribute.");
            return;
        }

        (animationRoutine = OpenAsync()).Forget();
    }

    /// <summary>Turns the circles by one frame and shares the icons out; the last circle takes the remainder.</summary>
    public void DistributeCircleItems()
    {
        if (itemsToDistribute.Count == 0)
            return;

        for (var c = 0; c < circles.Count; c++)
        {
            // Whole division: 8 icons on 3 circles go 2, 2 and 4. With 2 icons on 3 circles, each
            // is 0 and the last circle takes both.
            var (circle, each) = (circles[c], itemsToDistribute.Count / circles.Count);
            var count = c < circles.Count - 1 ? each : itemsToDistribute.Count - c * each;
            // Every call turns the circles, so an extra call within a frame adds a further step of
            // rotation.
            circle.Turn(currentRotationSpeed * Clock.DeltaTime);
            for (var i = 0; i < count; i++)
                itemsToDistribute[c * each + i].Position = circle.PlaceOf(i, count);
        }
    }

    public void ActivateHiddenItems() => itemsToDistribute.ForEach(item => item.Active = true);

    /// <summary>Takes its icons along, wherever they have been put.</summary>
    public void DestroySelf()
    {
        itemsToDistribute.ForEach(item => item.Destroy());
        itemsToDistribute.Clear();
        Node.Destroy();
    }

    protected override void Update(float dt)
    {
        if (isTurning)
            DistributeCircleItems();
    }

    async Task OpenAsync()
    {
        // Both ends are read once, so the bag does not follow a final parent that moves during the
        // transition.
        var (initialPosition, target) = (initialParent.WorldPosition, finalParent.WorldPosition);
        await Over(transitionDuration, progress =>
            initialParent.WorldPosition = Vector2.Lerp(initialPosition, target, Read(movementCurve, progress)));
        // Over also returns early when the node is destroyed, and then nobody must be told of an
        // arrival.
        if (IsDestroyed)
            return;

        // Listeners run before the handover, while the icons are still under the initial parent
        // and the hidden ones still hidden.
        OnTraslationFinished?.Invoke();
        itemsToDistribute.ForEach(item => finalParent.Add(item));
        ActivateHiddenItems();
        isTurning = true;
        // Growth lasts one second. With a rotationChangeSpeed of 2 the curve is read only up to
        // 0.5; with 0.5 it reaches its end halfway through.
        await Over(1, progress => Grow(Read(radiusRotationCurve, progress / rotationChangeSpeed)));
    }

    void Grow(float share)
    {
        // Each frame starts from the radius already reached, so the steps compound: from 100
        // towards 200, shares of 0.1 and then 0.2 give 110 and then 128. The speed below is read
        // between fixed ends instead.
        foreach (var circle in circles)
            circle.initialRadius = float.Lerp(circle.initialRadius, circle.finalRadius, share);

        currentRotationSpeed = float.Lerp(initialRotationSpeed, finalRotationSpeed, share);
    }

    async Task Over(float seconds, Action<float> apply)
    {
        // Progress is capped, so a full run ends with a call at exactly 1, and one long frame can
        // get there at once.
        for (var progress = 0f; progress < 1 && !IsDestroyed; await Clock.NextFrame())
            apply(progress = MathF.Min(1, progress + Clock.DeltaTime / seconds));
    }

    /// <summary>
    /// The input is capped because dividing by a rotationChangeSpeed below 1 can pass 1. The output
    /// is clamped because a curve may overshoot.
    /// </summary>
    static float Read(Curve curve, float progress) => Math.Clamp(curve(MathF.Min(progress, 1)), 0, 1);
}
