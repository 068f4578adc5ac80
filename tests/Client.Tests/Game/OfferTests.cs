/*
 * Tests the overlays that offer something for a video or diamonds, the reveal of rewards and the
 * floating text. An overlay's ShowAsync gives a task that becomes true when the offer is granted,
 * and the tests answer it by pressing buttons, ending videos or quitting. The scripted ads decide
 * how a video ends and record how many were shown. Offers hold the game still while they are up,
 * so several tests also watch the clock.
 */
using ApiBrightmoor.Entities;

namespace Gloomkin.Tests;

public sealed class OfferTests : IDisposable
{
    const uint StartingDiamonds = 5;

    readonly PlayedGame game = PlayedGame.Start(new() { Catalogue = c => c.Owning("diamond", StartingDiamonds) });

    public void Dispose() => game.Dispose();

    void PressNext()
    {
        // The button becomes usable only after the reveal has played, so the time waited is
        // checked as well.
        Assert.InRange(game.WaitUntil(() => game.CanPress("Next Reward")), 1.15f, 1.3f);
        game.Press("Next Reward");
    }

    [Theory]
    [InlineData(ScriptedAds.Ending.Watched, true)]
    [InlineData(ScriptedAds.Ending.ClosedEarly, false)]
    public void An_offer_is_granted_only_when_its_video_pays_out(ScriptedAds.Ending ending, bool granted)
    {
        game.Device.Ads.Ends = ending;
        var answer = Overlays.DoubleXPOverlay.ShowAsync(true, 37u);
        Assert.True(game.Shows("+37"));

        game.AcceptOffer();

        // The time scale has to be back at 1 whichever way the offer ended.
        Assert.Equal((granted, 1f), (game.Finish(answer), Clock.TimeScale));
    }

    [Fact]
    public void An_offer_asked_for_again_while_it_is_up_answers_the_second_caller_no_at_once()
    {
        var first = Overlays.DoubleDollarsOverlay.ShowAsync(true);
        var second = Overlays.DoubleDollarsOverlay.ShowAsync(true);

        // A limit of 0 demands an answer without any time passing, while the first caller's offer
        // stays open and can still be accepted.
        Assert.False(game.Finish(second, limit: 0));
        game.AcceptOffer();
        Assert.True(game.Finish(first));
        Assert.Null(game.OpenOffer);
    }

    [Fact]
    public void Presses_during_an_offers_video_neither_start_another_nor_decline_it()
    {
        var answer = Overlays.MonsterCaughtOverlay.ShowAsync(true, 2u);
        game.WaitUntil(() => game.Shown("Decline Offer") is not null);
        // The positions are read before the video starts, so the later clicks land where the
        // buttons were.
        var (accept, decline) = (game.Shown("Accept Offer")!.ScreenRect.Center, game.Shown("Decline Offer")!.ScreenRect.Center);

        game.Click(accept);
        game.Wait(0.2f);
        game.Click(accept);
        game.Click(decline);

        Assert.True(game.Finish(answer));
        game.Wait(2);
        Assert.Single(game.Device.Ads.Videos);
    }

    /// <summary>
    /// A price of 5 is met by the 5 diamonds owned and leaves 0. A price of 6 cannot be met, so all
    /// 5 stay and one video is shown instead.
    /// </summary>
    [Theory]
    [InlineData(StartingDiamonds, 0u, 0)]
    [InlineData(StartingDiamonds + 1, StartingDiamonds, 1)]
    public void Stopping_an_escape_is_paid_for_once_in_diamonds_or_else_by_a_video(uint price, uint left, int videos)
    {
        var answer = Overlays.StopSuspectEscape.ShowAsync(true, new Price { name = "diamond", amount = price });
        Assert.Equal(videos > 0, game.Shows("newsreel"));

        game.Press("Accept Offer");
        game.Wait(0.3f);
        // Clicks the button object directly rather than through the pointer, so the second press
        // arrives even if the offer is already closing. It must not charge again or start another
        // video.
        Scenes.Root.All<Button>().Last(button => button.Name == "Accept Offer").Click();

        Assert.True(game.Finish(answer));
        Assert.Equal(left, game.LocalPlayer.StatsController.Diamond.Amount);
        Assert.Equal(videos, game.Device.Ads.Videos.Count);
    }

    [Fact]
    public void Quitting_declines_an_open_offer()
    {
        var answer = Overlays.RecoverXPOverlay.ShowAsync(true, 10u);
        game.Quit();

        Assert.False(game.Finish(answer, limit: 0));
    }

    [Fact]
    public void A_reveal_asked_for_during_another_starts_again_with_its_rewards_and_an_empty_one_shows_nothing()
    {
        UIRewardAnimator.Instance.ShowRewards([]);
        Assert.Null(game.Shown("Next Reward"));

        var first = Reveal(11, 12);
        Assert.True(game.Shows("x11"));
        PressNext();
        Assert.True(game.Shows("x12"));

        // Asked for while x12 is still showing. The new reveal takes over at once, and the first
        // caller's task must finish with it rather than hang.
        var second = Reveal(13);
        Assert.True(game.Shows("x13"));
        PressNext();

        game.Finish(Task.WhenAll(first, second), limit: 0.1f);
        Assert.False(UIRewardAnimator.Instance.ShowingItems);

        static Task Reveal(params uint[] amounts) => PlayerController.Local.RecieveRewardsAsync(
            [.. amounts.Select(amount => new Reward { name = "dollar", type = "currency", contentType = "currency", amount = amount })],
            animated: true);
    }

    [Fact]
    public void A_floating_text_runs_out_behind_an_offer_that_holds_the_game_still()
    {
        var label = game.Shown("Floating Text")!;
        LittleElements.LilTextElement.Show(2, "-$5");
        var answer = Overlays.DoubleXPOverlay.ShowAsync(true, 5u);

        // The text lasts 2 seconds and has to fade on real time, since the open offer has stopped
        // the game's clock.
        game.Wait(2.5f);
        Assert.Equal(0, label.Pose.Opacity, 0.001f);
        game.DeclineOffer();
        Assert.False(game.Finish(answer));
    }

    [Fact]
    public void A_floating_text_that_follows_another_gets_its_full_time()
    {
        var (text, label) = (LittleElements.LilTextElement, game.Shown("Floating Text")!);
        text.Show(2, "-10 Rep.", Color.Red);
        game.Wait(1.95f);
        text.Show(2, "-$5");

        // The first text would end at 2.0, just 0.05 seconds after the second began. At 3.85 the
        // second is 1.9 seconds old and must be fully opaque; by 4.35 its own 2 seconds are over.
        game.Wait(1.9f);
        Assert.Equal(1, label.Pose.Opacity);
        game.Wait(0.5f);
        Assert.Equal(0, label.Pose.Opacity, 0.001f);
    }
}
