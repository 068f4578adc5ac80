/*
 * Runs the starting tutorial if it has not been shown, then resets the player before the next
 * suspect enters, so that damage and protection from the last round do not carry over.
 */
namespace BM.Core;

/// <summary>Clears the table for the next suspect.</summary>
public sealed class StartingPhase(PhaseController phaseController) : GamePhase(phaseController)
{
    protected override async Task EnterAsync()
    {
        if (!TutorialManager.TutorialShown(TutorialPrefs.STARTING_TUTORIAL))
        {
            // Keeps the tutorial from starting behind the loading screen.
            await Clock.WaitWhile(() => LoadingScreens.Main.Node.Active);
            await TutorialManager.LaunchTutorial<StartingTutorial>(TutorialPrefs.STARTING_TUTORIAL);
        }

        RoundSignals.Exit.Send();
        PlayerController.Local.Reset();
        StateMachine.ChangeState(PhaseController.SuspectEnterPhase);
    }
}
