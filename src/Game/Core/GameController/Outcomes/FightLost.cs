/*
 * Settles a lost fight, reporting first because the action needs nothing but the suspect's id.
 */
namespace BM.Core;

/// <summary>The player is down, and the suspect strolls away.</summary>
sealed class FightLost(Suspect suspect) : Outcome(suspect)
{
    protected override async Task PlayAsync()
    {
        Report();
        Streak = 0;
        GlobalObservable.Send(ObservableEvents.LoseBattle, Suspect.type);
        // Started here and awaited last, so the walk out overlaps the loss of reputation and the
        // fines.
        var suspectExit = SuspectController.Local.ExitScene();
        await Lose(Suspect.captureXp);
        ChargePenalties();
        await suspectExit;
    }

    protected override PlayerActions.SyncAction CreateAction() => new PlayerActions.CatchSuspectFail(Suspect.id);
}
