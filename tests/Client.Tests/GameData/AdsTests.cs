/*
 * Runs the game against a scripted ad device on stepped time, and checks when a rewarded video
 * pays and when an interstitial appears. The constructor puts a schedule into the backend's
 * catalogue before the first launch. Each test then starts a run through the base class, plays
 * videos with AdsController and reads the times that the device recorded. Those are points on
 * Clock.RealTime, so a test notes the time of the event it measures from, such as the data load,
 * and compares differences.
 */
using System.Text.Json.Nodes;

namespace Gloomkin.Tests;

public class AdsTests : BareGameTest
{
    /// <summary>
    /// Two waits of 10 and 20 s come first, then one of 15 s repeats; the times expected below
    /// follow from these numbers.
    /// </summary>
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
        // The ending is set to Watched again below, so only the empty stock can be what withholds
        // the pay.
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

        // An interstitial stays up for about 1 s and the next wait starts at its close: 10, 10 + 1
        // + 20 = 31, 31 + 1 + 15 = 47, 47 + 1 + 15 = 63. The next would come at 79, after the 65
        // s.
        Assert.Equal([10, 31, 47, 63], game.Device.Ads.Interstitials.Select(time => Math.Round(time - start)));
    }

    [Theory]
    [InlineData("value.interstitialConfig.periodicTime", "0", "10 31")]
    [InlineData("value.interstitialConfig.periodicTime", "-5", "10 31")]
    [InlineData("isActive", "false", "")]
    [InlineData("value.interstitialConfig", "null", "")]
    public void A_schedule_runs_only_on_an_active_configuration_and_repeats_only_with_a_pause(
        string field, string value, string interstitials)
    {
        var game = Launch();
        game.Network.Script("/gloomkin/data", new(deliver =>
        {
            var answer = deliver();
            var body = JsonNode.Parse(answer.Text)!;
            // The path is walked from the first ads_config entry to the parent of its last key.
            // For "isActive" there is nothing to walk, so the entry itself is the parent.
            var path = field.Split('.');
            var parent = path[..^1].Aggregate(body["data"]!["ads_config"]![0]!, (node, key) => node[key]!);
            parent[path[^1]] = JsonNode.Parse(value);
            return Task.FromResult(answer with { Text = body.ToJsonString() });
        }));
        game.WaitUntil(() => game.DataLoads == 1);
        var start = Clock.RealTime;

        game.Wait(65);

        Assert.Equal(interstitials, string.Join(' ', game.Device.Ads.Interstitials.Select(time => Math.Round(time - start))));
        Assert.Equal(interstitials == "", game.HasLogged("Periodic ads are disabled"));
    }

    [Fact]
    public void An_interstitial_that_waited_through_one_video_does_not_follow_the_next_one_that_pays()
    {
        var game = Launch();
        game.WaitUntil(() => game.DataLoads == 1);
        game.Wait(5);
        (game.Device.Ads.Seconds, game.Device.Ads.Ends) = (12, ScriptedAds.Ending.ClosedEarly);

        // The interstitial falls due while the first video plays, and the second is asked for after that.
        var first = AdsController.ShowRewarded();
        game.Wait(6);
        var second = AdsController.ShowRewarded();
        game.Finish(first);
        game.Device.Ads.Ends = ScriptedAds.Ending.Watched;
        Assert.True(game.Finish(second));

        // Counted from the second payout: the interstitial due at 10 s neither slipped in between
        // the videos nor came straight after the paid one.
        Assert.Equal(30, game.WaitUntil(() => game.Device.Ads.Interstitials.Count > 0, limit: 40), 0.1);
    }

    /// <summary>
    /// The video lasts 12 s, so it is still on when the interstitial falls due at 10 s. One closed
    /// early pays nothing and lets the interstitial through at once.
    /// </summary>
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

        // The device's list covers the whole run, so an interstitial from the old schedule would
        // show up as an extra entry.
        Assert.Equal([10, 31], game.Device.Ads.Interstitials.Select(time => Math.Round(time - start)));
    }

    [Fact]
    public void A_reload_withdraws_the_old_schedules_interstitial_that_was_waiting_out_a_video()
    {
        var game = Play();
        game.Finish(AdsController.ShowRewarded());
        var paid = Clock.RealTime;

        // The old schedule's first interstitial is due at 10 s, and waits out the video's 30 s when the scene goes.
        game.Wait(15);

        DataController.Instance.ReloadScene();
        game.WaitUntil(() => game.DataLoads == 2);
        game.Wait(35);

        // The new schedule's first interstitial also falls due inside the 30 s and appears at
        // their end; the second follows at 30 + 1 + 20 = 51. A surviving old one would add a third
        // entry.
        Assert.Equal([30, 51], game.Device.Ads.Interstitials.Select(time => Math.Round(time - paid)));
    }
}
