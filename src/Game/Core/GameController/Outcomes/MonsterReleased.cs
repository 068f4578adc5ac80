namespace BM.Core;

/// <summary>A monster goes free: a fine, and lost reputation that a video may win back.</summary>
sealed class MonsterReleased(Suspect suspect) : Release(suspect)
{
    protected override async Task SettleAsync()
    {
        await TutorialManager.LaunchOnce<MonsterReleasedTutorial>(TutorialPrefs.MONSTER_RELEASED_TUTORIAL);
        ReleaseSuspectPhase.OnMonsterReleased.Raise(Suspect);
        var previous = Stats.XP;
        await Lose(Suspect.releaseXp);
        ChargePenalties();
        await Pause();
        var lost = previous - Stats.XP;
        if (previous > 0 && await Overlays.RecoverXPOverlay.ShowAsync(true, lost))
        {
            Booster = "recover_xp";
            await Gain(lost);
        }

        Report();
        Streak = 0;
    }
}
