namespace BM.Core;

/// <summary>The suspect is let go, and shown for what it was.</summary>
public sealed class ReleaseSuspectPhase(PhaseController phaseController) : GamePhase(phaseController)
{
    public static GlobalEvent<Suspect> OnHumanReleased { get; } = new();

    public static GlobalEvent<Suspect> OnMonsterReleased { get; } = new();

    protected override Task EnterAsync()
    {
        var suspect = SuspectController.Local.Suspect;
        InGameUI.ReleaseResultPanel.Announce(suspect.IsMonster ? "monster_released" : "human_released");
        Outcome outcome = suspect.IsMonster ? new MonsterReleased(suspect) : new HumanReleased(suspect);
        return outcome.RunAsync();
    }
}
