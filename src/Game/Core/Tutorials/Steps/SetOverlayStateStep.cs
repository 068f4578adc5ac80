/*
 * Starts the overlay's change and moves on, after the animation if waitAnimation is set.
 */
namespace Gloomkin;

/// <summary>Brings the overlay in or takes it out.</summary>
public sealed class SetOverlayStateStep(TutorialController tutorial, bool state, bool waitAnimation)
    : TutorialStep(tutorial)
{
    public override void EnterState() => PlayAsync().Forget();

    async Task PlayAsync()
    {
        var animation = state ? TutorialOverlay.Show() : TutorialOverlay.Hide();
        // Without the wait, presses are already blocked or let through, but the fade still runs.
        if (waitAnimation)
            await animation;
        MoveToNextStep();
    }
}
