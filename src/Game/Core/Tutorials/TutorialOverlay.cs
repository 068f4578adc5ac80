namespace Gloomkin;

/// <summary>Dims the screen during a tutorial and swallows every press but those on what is highlighted.</summary>
public sealed class TutorialOverlay(FadeImage fadeImage, Tween animator) : SceneSingleton<TutorialOverlay>
{
    public FadeImage FadeImage => fadeImage;

    public Tween UIAnimator => animator;

    public Node CanvasGroup => Node;

    /// <summary>The button that the player must click for the tutorial to go on, if there is one.</summary>
    public Button? AwaitedButton { get; set; }

    public static Task Show() => Instance.Turn(on: true);

    /// <summary>Presses get through from the start of the hiding.</summary>
    public static Task Hide() => Instance.Turn(on: false);

    protected override void OnCreated()
    {
        if (Singleton<TutorialOverlay>.Current is not null)
        {
            Node.Destroy();
            return;
        }

        base.OnCreated();
        SetBlocking(false);
        animator.Reset();
    }

    Task Turn(bool on)
    {
        SetBlocking(on);
        if (on)
            animator.PlayForwards();
        else
            animator.PlayBackwards();
        return Clock.WaitWhile(() => animator.IsPlaying);
    }

    void SetBlocking(bool blocks) => (CanvasGroup.Interactable, CanvasGroup.IgnoresInput) = (blocks, !blocks);
}
