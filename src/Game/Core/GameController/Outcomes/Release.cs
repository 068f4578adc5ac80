namespace BM.Core;

/// <summary>A release of either kind: the disguise comes off and the suspect walks out.</summary>
abstract class Release(Suspect suspect) : Outcome(suspect)
{
    /// <summary>The offer that was taken, as the server names it.</summary>
    protected string Booster { get; set; } = "";

    protected sealed override async Task PlayAsync()
    {
        await Unmasking.RevealAsync();
        var suspectExit = SuspectController.Local.ExitScene();
        await SettleAsync();
        await suspectExit;
    }

    protected abstract Task SettleAsync();

    protected sealed override PlayerActions.SyncAction CreateAction() =>
        new PlayerActions.ReleaseSuspect(Suspect.id, Booster);
}
