namespace BM.Core;

/// <summary>The next suspect walks in from the left.</summary>
public sealed class SuspectEnterPhase(PhaseController phaseController) : GamePhase(phaseController)
{
    public SuspectController? CurrentSuspect { get; private set; }

    public bool SuspectOnScene { get; private set; }

    protected override async Task EnterAsync()
    {
        SuspectOnScene = false;
        CurrentSuspect = await InGameManager.SceneController.SpawnSuspect(ScenePoint.LEFT_OUTSIDE);
        if (CurrentSuspect is null || !IsCurrent)
            return;
        await CurrentSuspect.EnterToScene();
        if (!IsCurrent)
            return;
        StateMachine.ChangeState(PhaseController.QuestionsPhase);
        SuspectOnScene = true;
    }
}
