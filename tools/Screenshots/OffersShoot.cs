/*
 * Reaches the first offer the natural way, by releasing a human, which also brings up the floating
 * text. The other four are shown directly with sample values through the local Offer, and a sample
 * reward is revealed last.
 */
using ApiBrightmoor.Entities;

namespace Gloomkin.Tools;

/// <summary>The five offers, the floating text and the reward reveal.</summary>
sealed class OffersShoot : IShoot
{
    public void Run(Studio studio)
    {
        using var game = PlayedGame.Start(studio.Setup);
        game.Investigate("human_baker_01");
        game.Release();
        studio.Take(game, "floating-text", settle: 0.8f);
        game.WaitUntil(() => game.CanPress("Decline Offer"));
        studio.Take(game, "offer-double-xp");
        game.Settle();

        // Values travel as objects, so the u suffix matters: the overlay receives a uint, not an
        // int.
        Offer("recover-xp", Overlays.RecoverXPOverlay, 30u);
        Offer("monster-caught", Overlays.MonsterCaughtOverlay, 3u);
        Offer("double-dollars", Overlays.DoubleDollarsOverlay);
        Offer("stop-escape", Overlays.StopSuspectEscape, new Price { name = "diamond", amount = 2 });

        var reward = new Reward { name = "item_atk_bottled_sunrise", type = "attack_item", amount = 2 };
        UIRewardAnimator.Instance.ShowRewards([reward]);
        studio.Take(game, "reward-tossed");
        // Catches the same reveal a second time, further on.
        studio.Take(game, "reward", settle: 1.1f);

        void Offer(string name, VideoOffer offer, params object[] parameters)
        {
            // Not awaited, because the offer is answered by the decline two lines below; waiting
            // here would keep that from being reached.
            offer.ShowAsync(true, parameters).Forget();
            studio.Take(game, $"offer-{name}", settle: 1.4f);
            game.DeclineOffer();
            game.Wait(0.3f);
        }
    }
}
