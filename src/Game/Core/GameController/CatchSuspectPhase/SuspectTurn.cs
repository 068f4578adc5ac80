/*
 * Plays one suspect turn: once enough turns have passed it rolls for an escape, and otherwise it
 * attacks. A missing configuration, a failed roll or an accepted offer to stop all lead to the
 * attack.
 */
namespace BM.Core;

/// <summary>The suspect attacks or, from its fourth turn on, may try to run.</summary>
public sealed class SuspectTurn : Turn
{
    const uint TurnsBeforeEscapes = 6;

    public override void EnterState() => PlayAsync().Forget();

    static SuspectScapeConfig.Scape? RollEscape(SuspectController suspect)
    {
        // The first configuration is the one used. With a probability of 0.25, a roll of 0.2 tries
        // to escape and 0.3 does not.
        if (DataController.SuspectScapeConfigs is [var config, ..]
            && config.value.TryScapeConifg(suspect.Stars, out var scape))
            return Dice.Value <= scape!.probability ? scape : null;
        Log.Error($"[SuspectTurn][EnterState]  Suspect scape config with starts {suspect.Stars} "
            + "not found on scape config data!");
        return null;
    }

    static async Task<bool> OfferToStop(SuspectController suspect, Price price)
    {
        var stopped = await Overlays.StopSuspectEscape.ShowAsync(true, price);
        // Queued whether the player stopped the suspect or not.
        ActionsSyncronizer.AddAction(new PlayerActions.RecoverSuspect(suspect.Suspect.id, stopped));
        return stopped;
    }

    async Task PlayAsync()
    {
        var suspect = SuspectController.Local;
        InGameUI.CombatPanel.OnSuspectTurn();
        // The checks short-circuit: no roll before the turn limit, and no offer without a
        // successful roll.
        if (turnsManager.Turns >= TurnsBeforeEscapes && RollEscape(suspect) is { } scape
            && !await OfferToStop(suspect, scape.price))
        {
            // This path skips Finish; SuspectScaped makes CatchSuspectPhase start a new round
            // instead.
            InGameUI.ReleaseResultPanel.Announce("suspect_scaped");
            await suspect.ExitScene();
            ((CombatPhaseTurnManager)turnsManager).SuspectScaped();
            return;
        }

        suspect.AttackPlayer();
        await Clock.Delay(1000);
        Finish();
        PlayerController.Local.OnRoundFinished();
    }
}
