namespace Gloomkin;

/// <summary>Shows rewards one at a time. Rewards that arrive during a reveal start it again with them.</summary>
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

    List<Sprite?> images = [];
    List<Reward> saveRewards = [];
    int currentIndex;

    public event Action? OnItemsShown;

    public View UIView => view;

    public bool ShowingItems { get; private set; }

    public void ShowRewards(IEnumerable<Reward> rewards)
    {
        List<Reward> shown = [.. rewards];

        // Nothing to press through: the view is not opened at all, and a reveal that runs goes on.
        if (shown.Count == 0)
            return;

        currentIndex = 0;
        ShowingItems = true;
        images = shown.ConvertAll(reward => ResourcesLocator.TryGetRewardSprite(reward, out var sprite) ? sprite : null);
        saveRewards = shown;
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
        animator.Play();
        if (currentIndex == images.Count)
        {
            ExitSignal.Send();
            OnItemsShown?.Invoke();
            ShowingItems = false;
            return;
        }

        var reward = saveRewards[currentIndex];
        if (ResourcesLocator.TryGetRewardLocalization(reward, out var name))
            itemName.Localized = name;

        itemAmount.Text = $"x{reward.amount}";
        staticImage.Drawing = images[currentIndex];
        currentIndex++;
        LandAsync().Forget();
    }

    async Task LandAsync()
    {
        await Clock.Delay(BeatMilliseconds);
        if (ResourcesLocator.ParcticlesDB.TryGetElement("reward", out var effect))
            particleParent.Add(effect.Template());

        AudioManager.PlayUISFX(showClip, 1);
        await Clock.Delay(BeatMilliseconds);
        nextButton.Interactable = true;
    }
}
