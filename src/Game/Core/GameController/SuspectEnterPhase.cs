namespace BM.Core;

/// <summary>The next suspect walks in from the left.</summary>
public sealed class SuspectEnterPhase(PhaseController phaseController) : GamePhase(phaseController)
{
    public SuspectController? CurrentSuspect { get; private set; }

    public bool SuspectOnScene { get; private set; }

    protected override async Task EnterAsync()
    {
        SuspectOnScene = false;

        // A suspect that has no body is logged, and another is drawn.
        while ((CurrentSuspect = await InGameManager.SceneController.SpawnSuspect(ScenePoint.LEFT_OUTSIDE)) is null)
            await Clock.Delay(1000);
        await CurrentSuspect.EnterToScene();
        StateMachine.ChangeState(PhaseController.QuestionsPhase);
        SuspectOnScene = true;
    }
}
