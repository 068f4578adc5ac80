namespace BM.UI;

/// <summary>A panel that arrives and leaves by two tweens. It starts hidden; neither move cancels the other.</summary>
public sealed class TweenPanel(Tween showAnimation, Tween hideAnimation) : Component
{
    public event Action? OnShown, OnHidden;

    public async Task Show()
    {
        SetPresent(true);
        await Play(showAnimation);
        OnShown?.Invoke();
    }

    public async Task Hide()
    {
        await Play(hideAnimation);
        SetPresent(false);
        OnHidden?.Invoke();
    }

    protected override void OnCreated() => SetPresent(false);

    static Task Play(Tween animation)
    {
        animation.Play();
        return Clock.Delay((int)(animation.AnimationTime * 1000));
    }

    void SetPresent(bool present)
    {
        (Node.Active, Node.IgnoresInput) = (present, !present);
        if (present)
            return;

        // An unfinished tween would otherwise play out its last frames over the next showing.
        showAnimation.Stop();
        hideAnimation.Stop();
    }
}
