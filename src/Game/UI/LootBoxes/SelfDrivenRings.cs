/*
 * Runs a two-stage animation, one step per Update: a central node travels to finalPosition, then
 * the radii and rotationSpeed move to their final values. Setting startSequence begins it, and two
 * flags record which stage is running. Pieces are turned and placed in each Update that passes the
 * opening check, with or without a sequence. The sealed subclasses fix the number of rings, and
 * the one with three also accepts empty rings.
 */
namespace Gloomkin;

/// <summary>Fixed pieces on turning rings. Once told to start, the centre moves, and then the rings grow.</summary>
public abstract class SelfDrivenRings(Node? centralObject, params SelfDrivenRings.Ring[] rings) : Component
{
    Vector2 initialPosition;
    /// <summary>
    /// growth keeps its last value between stages: 0 holds the rings at initialRadius until the
    /// second stage, and the end value holds them open afterwards.
    /// </summary>
    float transitionProgress, radiusRotationProgress, growth;
    bool isMoving, isAnimatingRadiusAndRotation;

    public bool startSequence { get; set; }

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed { get; set; }

    public float initialRotationSpeed { get; init; }

    public float finalRotationSpeed { get; init; }

    public Vector2 finalPosition { get; init; }

    public float transitionDuration { get; init; } = 1;

    public float radiusRotationTransitionDuration { get; init; } = 1;

    public Curve movementCurve { get; init; } = Ease.Linear;

    public Curve radiusRotationCurve { get; init; } = Ease.Linear;

    protected virtual bool AllowsEmptyRings => false;

    protected override void Update(float dt)
    {
        if (centralObject is null || Array.Exists(rings, ring => ring.Items.Count == 0))
        {
            Log.Error("Asegúrate de asignar el objeto central y los objetos a distribuir.");
            if (centralObject is null || !AllowsEmptyRings)
                return;
        }

        // The request is consumed only when both stages are idle, so one made during a run waits
        // and starts another run afterwards.
        if (startSequence && !isMoving && !isAnimatingRadiusAndRotation)
            (isMoving, startSequence, initialPosition, transitionProgress) = (true, false, centralObject.Position, 0);

        if (isMoving)
        {
            var share = Advance(ref transitionProgress, dt / transitionDuration, movementCurve);
            centralObject.Position = Vector2.Lerp(initialPosition, finalPosition, share);
            if (transitionProgress >= 1)
                (isMoving, isAnimatingRadiusAndRotation, radiusRotationProgress) = (false, true, 0);
        }

        // Not an else: with dt 0.25 and both durations 1, the fourth update ends the move and
        // already takes growth's progress to 0.25.
        if (isAnimatingRadiusAndRotation)
        {
            growth = Advance(ref radiusRotationProgress, dt / radiusRotationTransitionDuration, radiusRotationCurve);
            rotationSpeed = float.Lerp(initialRotationSpeed, finalRotationSpeed, growth);
            isAnimatingRadiusAndRotation = radiusRotationProgress < 1;
        }

        foreach (var (items, circle) in rings)
        {
            // Turned once per ring, outside the piece loop, so the speed does not depend on the
            // number of pieces.
            circle.Turn(rotationSpeed * dt);
            var radius = float.Lerp(circle.initialRadius, circle.finalRadius, growth);
            for (var i = 0; i < items.Count; i++)
                items[i].Position = circle.PlaceOf(i, items.Count, radius);
        }
    }

    /// <summary>
    /// Progress stores elapsed time, not the curve's result, so a stage ends on time whatever the
    /// curve returns. The final clamp cuts off curves that overshoot: 1.1 becomes 1.
    /// </summary>
    static float Advance(ref float progress, float step, Curve curve) =>
        Math.Clamp(curve(progress = MathF.Min(1, progress + step)), 0, 1);

    /// <summary>A circle and the pieces on it.</summary>
    public sealed record Ring(IReadOnlyList<Node> Items, CircleSettings Circle);
}

/// <summary>One self-driven ring.</summary>
public sealed class LootBoxRingElements(Node? centralObject, SelfDrivenRings.Ring ring)
    : SelfDrivenRings(centralObject, ring);

/// <summary>Two self-driven rings.</summary>
public sealed class LootBox2RingElements(Node? centralObject, SelfDrivenRings.Ring inner, SelfDrivenRings.Ring outer)
    : SelfDrivenRings(centralObject, inner, outer);

/// <summary>Three self-driven rings, which go on turning when one is empty.</summary>
public sealed class LootBox3RingElements(
    Node? centralObject,
    SelfDrivenRings.Ring inner,
    SelfDrivenRings.Ring middle,
    SelfDrivenRings.Ring outer) : SelfDrivenRings(centralObject, inner, middle, outer)
{
    protected override bool AllowsEmptyRings => true;
}
