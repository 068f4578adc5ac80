namespace BM.Core;

/// <summary>One stage of a suspect's visit.</summary>
public abstract class GamePhase(PhaseController phaseController) : State
{
    public PhaseController PhaseController { get; } = phaseController;

    public StateMachine<GamePhase> StateMachine { get; } = phaseController.StateMachine;

    /// <summary>
    /// False once the round has moved on, which an entry must check after a wait that travel can outlast.
    /// </summary>
    protected bool IsCurrent => StateMachine.CurrentState == this;

    public sealed override void EnterState()
    {
        Log.Info($"[{GetType().Name}] Entered");
        EnterAsync().Forget();
    }

    protected abstract Task EnterAsync();
}
