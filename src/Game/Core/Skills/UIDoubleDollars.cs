/*
 * Opens an overlay when pressed and requests activation only if that answers true; the button
 * changes its look later, in the skill's callbacks.
 */
namespace Gloomkin;

/// <summary>The button that offers the double-dollars power-up, and counts it down while it runs.</summary>
public sealed class UIDoubleDollars(Button uiButton, Label time, Node playImage) : UISkill
{
    /// <summary>
    /// Matches no second of the countdown, so the first update writes the label.
    /// </summary>
    int shownSeconds = -1;

    public async Task ShowView()
    {
        if (await Overlays.DoubleDollarsOverlay.ShowAsync(true))
            RequestActivation();
    }

    protected override void OnCreated() => uiButton.Clicked += () => ShowView().Forget();

    protected override void OnActivate() => ShowRunning(true);

    protected override void OnUpdate(float remainingTime)
    {
        // Rewrites the text only when the whole second changes: 125.4 becomes 125, split into 2
        // and 5.
        if ((int)remainingTime == shownSeconds)
            return;
        shownSeconds = (int)remainingTime;
        time.Text = string.Format(TIME_FORMAT, shownSeconds / 60, shownSeconds % 60);
    }

    protected override void OnDeActivate() => ShowRunning(false);

    void ShowRunning(bool running) =>
        (uiButton.Interactable, playImage.Active, time.Active) = (!running, !running, running);
}
