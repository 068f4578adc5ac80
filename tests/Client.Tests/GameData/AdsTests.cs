using System.Text.Json.Nodes;

namespace Gloomkin.Tests;

public class AdsTests : BareGameTest
{
    public AdsTests() => Backend = new(catalogue => catalogue.Edit("config/ads.json", ads =>
        ads["interstitialConfig"] = JsonNode.Parse("""{ "times": [10, 20], "periodicTime": 15 }""")));

    [Fact]
    public void A_video_pays_only_when_watched_to_its_end()
    {
        var game = Play();
        bool Pays(ScriptedAds.Ending ending)
        {
            game.Device.Ads.Ends = ending;
            return game.Finish(AdsController.ShowRewarded());
        }

        Assert.True(Pays(ScriptedAds.Ending.Watched));
        Assert.False(Pays(ScriptedAds.Ending.ClosedEarly));
        Assert.False(Pays(ScriptedAds.Ending.FailsToShow));
        game.Device.Ads.InStock = false;
        Assert.False(Pays(ScriptedAds.Ending.Watched));
    }

    [Fact]
    public void Each_wait_of_the_schedule_begins_when_the_last_interstitial_has_closed()
    {
        var game = Launch();
        game.WaitUntil(() => game.DataLoads == 1);
        var start = Clock.RealTime;

        game.Wait(65);

        Assert.Equal([10, 31, 47, 63], game.Device.Ads.Interstitials.Select(time => Math.Round(time - start)));
    }

    [Theory]
    [InlineData(ScriptedAds.Ending.Watched, 30)]
    [InlineData(ScriptedAds.Ending.ClosedEarly, 0)]
    public void An_interstitial_waits_for_a_video_and_half_a_minute_after_its_payout(ScriptedAds.Ending end, int gap)
    {
        var game = Play();
        (game.Device.Ads.Seconds, game.Device.Ads.Ends) = (12, end);

        game.Finish(AdsController.ShowRewarded());

        Assert.Equal(gap, game.WaitUntil(() => game.Device.Ads.Interstitials.Count > 0, limit: 40), 0.1);
    }

    [Fact]
    public void Removing_ads_withdraws_even_an_interstitial_that_is_due_and_lasts_into_the_next_run()
    {
        var game = Play();
        game.Finish(AdsController.ShowRewarded());
        game.Wait(15);

        Assert.True(game.Finish(ApiBrightmoor.ApiController.RedeemCode("QUIETNIGHT"))!.data!.removesAds);
        DataController.Instance.RemoveAds();
        game.Wait(60);
        Assert.Empty(game.Device.Ads.Interstitials);

        game = Play();
        game.Wait(60);
        Assert.Empty(game.Device.Ads.Interstitials);
    }

    [Fact]
    public void A_reload_starts_the_schedule_afresh_and_ends_the_old_one()
    {
        var game = Play();

        DataController.Instance.ReloadScene();
        game.WaitUntil(() => game.DataLoads == 2);
        var start = Clock.RealTime;
        game.Wait(35);

        Assert.Equal([10, 31], game.Device.Ads.Interstitials.Select(time => Math.Round(time - start)));
    }
}
