/*
 * Reads the local suspect once on entry, announces the result by whether it is a monster, and
 * returns the task of the matching release sequence, so the entry is not finished until that
 * sequence is.
 */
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
        return suspect.IsMonster ? OnMonsterReleasedAsync(suspect) : OnHumanReleasedAsync(suspect);
    }

    static Task OnHumanReleasedAsync(Suspect suspect) => new HumanReleased(suspect).RunAsync();

    static Task OnMonsterReleasedAsync(Suspect suspect) => new MonsterReleased(suspect).RunAsync();
}
