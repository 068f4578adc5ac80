/*
 * Entering starts an unawaited wait that ends by asking the controller for the next step; 1.5
 * waits 1500 milliseconds.
 */
namespace Gloomkin;

/// <summary>Waits some seconds of real time.</summary>
public sealed class DelayStep(TutorialController tutorialController, float delay) : TutorialStep(tutorialController)
{
    public override void EnterState() => Wait().Forget();

    async Task Wait()
    {
        await Clock.Delay((int)(delay * 1000));
        MoveToNextStep();
    }
}
