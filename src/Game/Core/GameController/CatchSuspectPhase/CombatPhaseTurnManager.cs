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

    /// <summary>None while both stand. The suspect is looked at first, so a double knock-out is the player's.</summary>
    public static CombatWiner? Winner =>
        SuspectController.Local.LivingEntity.IsDead ? CombatWiner.PLAYER
        : PlayerController.Local.LivingEntity.IsDead ? CombatWiner.SUSPECT
        : null;

    public void SuspectScaped() => OnSuspectScaped?.Invoke();

    protected override void OnTurnFinished(Turn turn)
    {
        if (Winner is { } winner)
            End(winner);
        else if (turn is PlayerTurn)
            StartTurn<SuspectTurn>();
        else
            HandBackToPlayer().Forget();
    }

    void End(CombatWiner winner)
    {
        Finish();
        OnCombatOver?.Invoke(winner);
    }

    async Task HandBackToPlayer()
    {
        await Clock.Delay(500);
        StartTurn<PlayerTurn>();
    }
}
