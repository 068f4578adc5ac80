/*
 * Shows, rewords and hides the tutor's panel. A sentence step calls Show when the panel is
 * inactive and SetNewText when it is active. The hiding flag ties these to HideAsync: a sentence
 * that arrives during a hide calls it off.
 */
namespace Gloomkin;

/// <summary>The tutor and the panel through which he speaks, one sentence at a time.</summary>
public sealed class TutorialPopup(
    Label sentence,
    Node panel,
    Button continueButton,
    Node tutor,
    Tween tutorShowAnimation,
    Tween animator) : SceneSingleton<TutorialPopup>
{
    readonly Node panel = panel;
    readonly Button continueButton = continueButton;
    /// <summary>
    /// True from Hide until the hide completes or Show revokes it.
    /// </summary>
    bool hiding;

    public event Action<bool>? OnActiveStateChanged;

    public event Action<string>? OnSentenceChanged;

    public static bool Active => Instance.panel.Active;

    public static Button ContinueButton => Instance.continueButton;

    public Tween UIAnimator => animator;

    public void Show(string text)
    {
        // Must be cleared before SetNewText, which would otherwise call Show again without end.
        hiding = false;
        SetNewText(text);
        panel.Active = true;
        OnActiveStateChanged?.Invoke(true);
        animator.PlayForwards();
        tutor.Active = true;
        tutorShowAnimation.PlayForwards();
    }

    /// <summary>A popup that was on its way out comes back to say it.</summary>
    public void SetNewText(string text)
    {
        // The panel stays active while it animates out, so the next sentence lands here and not in
        // Show.
        if (hiding)
        {
            Show(text);
            return;
        }

        sentence.Text = text;
        OnSentenceChanged?.Invoke(text);
    }

    public void Hide() => HideAsync().Forget();

    protected override void OnCreated()
    {
        if (Singleton<TutorialPopup>.Current is not null)
        {
            Node.Destroy();
            return;
        }

        base.OnCreated();
        panel.Active = tutor.Active = false;
        animator.Reset();
        tutorShowAnimation.Reset();
        // Takes the panel's state, so he stays if a new Show has revived it meanwhile.
        tutorShowAnimation.Finished += () => tutor.Active = panel.Active;
    }

    async Task HideAsync()
    {
        hiding = true;
        animator.PlayBackwards();
        await Clock.WaitWhile(() => hiding && animator.IsPlaying && Application.IsRunning);
        // Show took over during the wait, so the panel must stay up.
        if (!hiding)
            return;

        hiding = panel.Active = false;
        OnActiveStateChanged?.Invoke(false);
        tutorShowAnimation.PlayBackwards();
    }
}
