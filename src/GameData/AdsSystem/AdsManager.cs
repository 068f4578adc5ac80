/*
 * Ties the interstitial schedule to the life of one scene. On creation it subscribes to
 * OnDataLoaded and starts the SDK through AdsController; when the data arrives, Initialize reads
 * the ads config and, if ads are allowed, starts RunSchedule. The waits and shows share one token,
 * which StopAds or the end of the scene cancels.
 */
namespace Gloomkin;

/// <summary>
/// Starts the ads, and runs the interstitial schedule. That ends with its scene, so only one ever runs.
/// </summary>
public sealed class AdsManager(IAdsSdk sdk, Button? doubleCashBtn = null) : SceneSingleton<AdsManager>
{
    readonly CancellationTokenSource schedule = new();
    bool isInitialized, showAds;

    /// <summary>Names the game to the SDK; it is no secret.</summary>
    public string appKey { get; init; } = "0c0ffee01";

    public static void ShowInterstitialAds(int[] times, int periodicTime) =>
        Instance.RunSchedule(times, periodicTime).Forget();

    public void Initialize()
    {
        if (isInitialized)
            return;
        if (!AdsController.IsInitialized)
        {
            Log.Info("Ads system isn't initialized");
            doubleCashBtn?.Active = false;
        }

        // Just the first config counts; an empty list, an inactive entry or a missing
        // interstitialConfig fails the pattern. On this path isInitialized stays false, so a later
        // call checks again.
        if (DataController.AdsConfigs is not [{ isActive: true, value.interstitialConfig: { } config }, ..]
            || !AdsController.IsInitialized
            || !DataController.Player.isAdsEnabled)
        {
            Log.Info("Periodic ads are disabled");
            return;
        }

        Log.Info("Starting ads");
        isInitialized = showAds = true;
        // A level-up can remove ads in mid-scene through RemoveAds, and this event then stops the
        // schedule.
        DataController.OnAdsRemoved.Subscribe(StopAds);
        ShowInterstitialAds(config.times, config.periodicTime);
    }

    public void StopAds()
    {
        if (!showAds)
            return;
        Log.Info("Stopping intestitial ads");
        showAds = false;
        schedule.Cancel();
        DataController.OnAdsRemoved.Unsubscribe(StopAds);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        DataController.OnDataLoaded.Subscribe(DataController_OnDataLoaded);
        AdsController.Initialize(enabled: true, sdk, appKey);
    }

    protected override void OnDestroyed() => schedule.Cancel();

    void DataController_OnDataLoaded()
    {
        DataController.OnDataLoaded.Unsubscribe(DataController_OnDataLoaded);
        Initialize();
    }

    /// <summary>
    /// Each number is a gap counted from the end of the previous attempt, not from the start: times
    /// of 60 and 120 put the second ad at least 180 seconds in. An attempt that shows nothing still
    /// uses up its turn.
    /// </summary>
    async Task RunSchedule(int[] times, int periodicTime)
    {
        foreach (var seconds in times)
        {
            Log.Info($"Showing interstitial ad after {seconds} seconds");
            await Clock.Delay(seconds * 1000, schedule.Token);
            Log.Info("Showing interstitial ad");
            await AdsController.ShowInterstitial(schedule.Token);
        }

        Log.Info($"Showing interstitial periodicly {periodicTime} seconds");

        // With no pause between them, interstitials would leave no game to play.
        while (showAds && periodicTime > 0)
        {
            await Clock.Delay(periodicTime * 1000, schedule.Token);
            await AdsController.ShowInterstitial(schedule.Token);
        }
    }
}
