/*
 * Settles the capture of a human, reporting first because the action holds only the id and no
 * offer can change it. The streak is zeroed before the capture events go out.
 */
namespace BM.Core;

/// <summary>A fight won against an innocent: reputation lost, and a fine.</summary>
sealed class HumanCaught(Suspect suspect) : Outcome(suspect)
{
    protected override async Task PlayAsync()
    {
        Report();
        InGameUI.ReleaseResultPanel.Announce("human_captured");
        await Unmasking.RevealAsync();
        await PlayDefeat(SuspectController.Local.DefeatHumanAnimation);
        await TutorialManager.LaunchOnce<HumanCapturedTutorial>(TutorialPrefs.HUMAN_CAPTURED_TUTORIAL);
        Streak = 0;
        GlobalObservable.Send(ObservableEvents.SuspectCaptured, Suspect);
        await Lose(Suspect.captureXp);
        ChargePenalties();
        CatchSuspectPhase.OnSuspectCaptured.Raise(Suspect);
    }

    /// <summary>
    /// The same action as for a caught monster, but without boosters or rewards.
    /// </summary>
    protected override PlayerActions.SyncAction CreateAction() => new PlayerActions.CatchSuspectSuccess(Suspect.id);
}
