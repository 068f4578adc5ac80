using BM.Systems.FSM;

namespace BM.TurnSystem;

/// <summary>One turn of a <see cref="TurnsManager"/>. A sequence's last turn may be exited twice.</summary>
public class Turn : State
{
    protected TurnsManager turnsManager = null!;

    public void Initialize(TurnsManager turnsManager) => this.turnsManager = turnsManager;

    public void Finish() => turnsManager.FinishTurn();
}
