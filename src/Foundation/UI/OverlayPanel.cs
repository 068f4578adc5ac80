using Gloomkin;

namespace BM.UI;

/// <summary>A question that waits for yes or no. The no appears late, and the first press is the only one.</summary>
public class OverlayPanel(View uIView, Button afirmativeButton, Button negativeButton) : UIPanel(uIView)
{
    TaskCompletionSource<bool>? actionTask;
    bool takesPress;

    /// <summary>In real seconds.</summary>
    public float negativeButtonDelay { get; init; } = 3;

    public bool IsWaiting => actionTask is not null;

    /// <summary>Shows it and answers the player's choice. While it is waiting, another call answers no.</summary>
    /// <param name="parammeters">Whatever a subclass needs to prepare its view.</param>
    public virtual async Task<bool> ShowAsync(bool freezTime, params object[] parammeters)
    {
        if (IsWaiting)
            return false;

        var question = actionTask = new();
        negativeButton.Active = false;
        if (freezTime)
            Clock.TimeScale = 0;
        SetActive(true);
        AudioManager.PlaySoundEffect(SoundEffects.RewardSpook);
        RevealNegativeButton(question.Task).Forget();
        OnShow();
        takesPress = true;

        var answer = await question.Task;

        (actionTask, takesPress) = (null, false);
        SetActive(false);
        if (freezTime)
            Clock.TimeScale = 1;
        return answer;
    }

    /// <summary>Answers no for the player, as when the game quits. Nothing happens unless it is waiting.</summary>
    public void Decline() => Answer(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        afirmativeButton.Clicked += () => Press(OkAction);
        negativeButton.Clicked += () => Press(CancelAction);
    }

    protected virtual void OnShow() => afirmativeButton.Interactable = negativeButton.Interactable = true;

    /// <summary>An override may take its time, but must end in <see cref="Answer"/>.</summary>
    protected virtual void OkAction() => Answer(true);

    protected virtual void CancelAction() => Answer(false);

    /// <summary>Only the first answer counts.</summary>
    protected void Answer(bool accepted) => actionTask?.TrySetResult(accepted);

    void Press(Action action)
    {
        if (!takesPress)
            return;

        takesPress = afirmativeButton.Interactable = negativeButton.Interactable = false;
        action();
    }

    async Task RevealNegativeButton(Task answered)
    {
        await Clock.Delay((int)(negativeButtonDelay * 1000));
        if (!answered.IsCompleted)
            negativeButton.Active = true;
    }
}
