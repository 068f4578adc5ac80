/*
 * Settles a caught monster, where reporting also rolls the rewards that are then handed out.
 */
namespace BM.Core;

/// <summary>A fight won against a monster: reputation, and rewards that a video may double.</summary>
sealed class MonsterCaught(Suspect suspect) : Outcome(suspect)
{
    /// <summary>
    /// Empty until CreateAction fills it.
    /// </summary>
    List<Reward> rewards = [];
    bool doubled;

    protected override async Task PlayAsync()
    {
        await PlayDefeat(SuspectController.Local.DefeatMonsterAnimation);
        await TutorialManager.LaunchOnce<MonsterCapturedTutorial>(TutorialPrefs.MONSTER_CAPTURED_TUTORIAL);
        await Gain(Suspect.captureXp);
        doubled = await Overlays.MonsterCaughtOverlay.ShowAsync(true, Suspect.stars);
        // Must follow the offer, whose result the roll reads, and precede the handing out, which
        // would otherwise get an empty list.
        Report();
        await PlayerController.Local.RecieveRewardsAsync(rewards, animated: true);
        Streak++;
        GlobalObservable.Send(ObservableEvents.SuspectCaptured, Suspect);
        // The first catch sends nothing; the second sends 2.
        if (Streak > 1)
            GlobalObservable.Send(ObservableEvents.ConsecutiveCaptureMonsters, Streak);
        CatchSuspectPhase.OnSuspectCaptured.Raise(Suspect);
    }

    protected override PlayerActions.SyncAction CreateAction()
    {
        (rewards, var boosters) = RewardRoll.Roll(Suspect, doubled, Stats.Dollar.Booster);
        // Rewards go by name without amounts, so the boosters are what tells of any multiplying.
        return new PlayerActions.CatchSuspectSuccess(
            Suspect.id, [.. boosters], [.. rewards.Select(reward => reward.name)]);
    }
}
