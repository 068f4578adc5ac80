using BM.Systems.FSM;

namespace BM.TurnSystem;

/// <summary>Starts and counts turns. A subclass decides what follows each of them.</summary>
public class TurnsManager
{
    protected readonly StateMachine<Turn> stateMachine = new();

    public event Action? OnFinished;

    /// <summary>Raised with the turn and its number, counted from 1.</summary>
    public event Action<Turn, uint>? OnTurnStarted;

    /// <summary>The turns started since the last reset. A turn is counted once its entry has run.</summary>
    public uint Turns { get; set; }

    public T StartTurn<T>() where T : Turn, new()
    {
        var turn = new T();
        turn.Initialize(this);
        stateMachine.ChangeState(turn);
        Turns++;
        OnTurnStarted?.Invoke(turn, Turns);
        return turn;
    }

    public void FinishTurn()
    {
        if (stateMachine.CurrentState is { } turn)
            OnTurnFinished(turn);
    }

    /// <summary>Finishes the current turn and enters another without counting it.</summary>
    public void ChangeTurn(Turn turn)
    {
        FinishTurn();
        stateMachine.ChangeState(turn);
    }

    public virtual void Finish()
    {
        stateMachine.StopCurrentState();
        OnFinished?.Invoke();
    }

    public void ResetSystem() => Turns = 0;

    public void Update() => stateMachine.Update(Clock.DeltaTime);

    public void LateUpdate() => stateMachine.LateUpdate(Clock.DeltaTime);

    public void FixedUpdate() => stateMachine.FixedUpdate(Clock.DeltaTime);

    protected virtual void OnTurnFinished(Turn turn)
    {
    }
}
