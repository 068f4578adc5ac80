namespace Gloomkin;

/// <summary>Freezes game time or lets it run, and moves on.</summary>
public sealed class SetPauseStateStep(TutorialController tutorialController, bool paused)
    : TutorialStep(tutorialController)
{
    const float PAUSED_VALUE = 0, UNPAUSED_VALUE = 1;

    public override void EnterState()
    {
        Clock.TimeScale = paused ? PAUSED_VALUE : UNPAUSED_VALUE;
        MoveToNextStep();
    }
}
