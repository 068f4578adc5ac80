namespace Gloomkin;

/// <summary>Shows rewards one at a time. Those that arrive during a reveal join the end of it.</summary>
public sealed class UIRewardAnimator(
    View view,
    Image staticImage,
    Node particleParent,
    AudioClip showClip,
    Label itemName,
    Label itemAmount,
    Button nextButton,
    Tween animator) : SceneSingleton<UIRewardAnimator>
{
    /// <summary>The wait before a reward lands, and again before the player may move on.</summary>
    public const int BeatMilliseconds = 600;

    public static readonly Signal ShowSignal = new("Overlay", "RewardAnimator"), ExitSignal = new("Overlay", "Exit");

    readonly Queue<Reward> saveRewards = new();

    public event Action? OnItemsShown;

    public View UIView => view;

    public bool ShowingItems { get; private set; }

    public void ShowRewards(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            saveRewards.Enqueue(reward);

        if (ShowingItems || saveRewards.Count == 0)
            return;

        ShowingItems = true;
        Step();
        ShowSignal.Send();
    }

    public Task AwaitAnimation() => Clock.WaitWhile(() => ShowingItems && Application.IsRunning);

    protected override void OnCreated()
    {
        base.OnCreated();
        nextButton.Clicked += Step;
    }

    void Step()
    {
        nextButton.Interactable = false;
        particleParent.DestroyChildren();
        if (saveRewards.TryDequeue(out var reward))
        {
            RevealAsync(reward).Forget();
            return;
        }

        ExitSignal.Send();
        OnItemsShown?.Invoke();
        ShowingItems = false;
    }

    async Task RevealAsync(Reward reward)
    {
        if (ResourcesLocator.TryGetRewardLocalization(reward, out var name))
            itemName.Localized = name;

        itemAmount.Text = $"x{reward.amount}";
        staticImage.Drawing = ResourcesLocator.TryGetRewardSprite(reward, out var sprite) ? sprite : null;
        animator.Play();
        await Clock.Delay(BeatMilliseconds);

        if (ResourcesLocator.ParcticlesDB.TryGetElement("reward", out var effect))
            particleParent.Add(effect.Template());

        AudioManager.PlayUISFX(showClip, 1);
        await Clock.Delay(BeatMilliseconds);
        nextButton.Interactable = true;
    }
}
