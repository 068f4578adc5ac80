namespace BM.Core;

/// <summary>Alternates the player's turns and the suspect's until one side is down or the suspect is gone.</summary>
public sealed class CombatPhaseTurnManager : TurnsManager
{
    public enum CombatWiner
    {
        PLAYER,
        SUSPECT,
    }

    public event Action<CombatWiner>? OnCombatOver;

    public event Action? OnSuspectScaped;

    public void SuspectScaped() => OnSuspectScaped?.Invoke();

    protected override void OnTurnFinished(Turn turn)
    {
        // The suspect is looked at first, so a double knock-out is the player's.
        if (SuspectController.Local.LivingEntity.IsDead)
            End(CombatWiner.PLAYER);
        else if (PlayerController.Local.LivingEntity.IsDead)
            End(CombatWiner.SUSPECT);
        else if (turn is PlayerTurn)
            StartTurn<SuspectTurn>();
        else
            HandBackToPlayer().Forget();
    }

    void End(CombatWiner winner)
    {
        Finish();
        InGameUI.CombatPanel.OnFightOver();
        OnCombatOver?.Invoke(winner);
    }

    async Task HandBackToPlayer()
    {
        await Clock.Delay(500);
        StartTurn<PlayerTurn>();
    }
}
