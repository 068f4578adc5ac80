/*
 * Measures frames while overlays open, rest and close over a running game. Play starts one game
 * and shows it five video offers, a newsreel, a loot box and a reward, in that order. It then
 * starts a second game whose tutorials are unseen. The meter measures whichever game is running,
 * so each step must bring its overlay up before Watch is called.
 */
using ApiBrightmoor.Entities;
using static Gloomkin.Tools.FrameBudget;

namespace Gloomkin.Tools;

/// <summary>The five offers, a newsreel, a loot box with its reveal, and the first tutorial.</summary>
static class OverlayTour
{
    const string Box = "box_atk_large";

    public static void Play(FrameMeter meter)
    {
        using (var game = meter.Start(new() { Newsreels = true, Catalogue = catalogue => catalogue.Owning(Box, 2) }))
        {
            game.WaitForQuestions();
            // The suffix makes the boxed argument a uint. Unboxing works only to the exact type,
            // so a plain 15 would arrive as an int.
            Offer(meter, game, "double reputation", Overlays.DoubleXPOverlay, 15u);
            Offer(meter, game, "recover reputation", Overlays.RecoverXPOverlay, 30u);
            Offer(meter, game, "monster caught", Overlays.MonsterCaughtOverlay, 3u);
            Offer(meter, game, "double dollars", Overlays.DoubleDollarsOverlay);
            Offer(meter, game, "stop escape", Overlays.StopSuspectEscape, new Price { name = "diamond", amount = 2 });
            meter.Measure("newsreel", Appearing, () => game.Finish(AdsController.ShowRewarded()));
            OpenBox(meter, game);
        }

        // The block above has already disposed the first game, so the two never run side by side.
        using var newcomer = meter.Start(new() { TutorialsSeen = false });
        meter.Measure("tutorial opens", Appearing, () =>
        {
            newcomer.WaitUntil(() => newcomer.IsInTutorial);
            newcomer.Wait(6);
        });
        meter.Watch("tutorial", Resting);
        meter.Measure("tutorial is followed", Moving, () => newcomer.FollowTutorial());
    }

    static void Offer(FrameMeter meter, PlayedGame game, string name, VideoOffer offer, params object[] parameters)
    {
        // Not awaited, because the game must go on stepping while the offer is up. Whatever
        // ShowAsync does before it first yields falls outside the measured stretch.
        offer.ShowAsync(true, parameters).Forget();
        meter.Measure($"offer: {name} opens", Appearing, () => game.Wait(1));
        meter.Watch($"offer: {name}", Waiting);
        meter.Measure($"offer: {name} closes", Moving, () =>
        {
            game.DeclineOffer();
            game.Wait(0.5f);
        });
    }

    static void OpenBox(FrameMeter meter, PlayedGame game)
    {
        LootBoxPanel.Show(true, Box);
        meter.Measure("loot box opens", Appearing, () => game.WaitUntil(() => game.CanPress("Loot Bag")));
        meter.Watch("loot box", Resting);
        meter.Measure("loot box is thumped", Moving, game.ThumpLootBag);
        // The box is closed, and given a second to go, outside any measurement, so its leaving
        // does not count towards the reward.
        game.Press("Close Loot Box");
        game.Wait(1);

        UIRewardAnimator.Instance.ShowRewards([new Reward { name = "dollar", type = "currency", amount = 20 }]);
        meter.Measure("reward is revealed", Moving, () => game.Wait(3));
        meter.Watch("reward", Resting);
    }
}
