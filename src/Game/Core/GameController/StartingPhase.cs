namespace BM.Core;

/// <summary>Clears the table for the next suspect.</summary>
public sealed class StartingPhase(PhaseController phaseController) : GamePhase(phaseController)
{
    protected override async Task EnterAsync()
    {
        RoundSignals.Exit.Send();
        PlayerController.Local.Reset();
        StateMachine.ChangeState(PhaseController.SuspectEnterPhase);
    }
}
