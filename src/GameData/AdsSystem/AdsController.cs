namespace Gloomkin;

/// <summary>Shows one ad at a time, and no interstitial soon after a video that the player sat through.</summary>
public static class AdsController
{
    static readonly TimeSpan timeRestriction = TimeSpan.FromSeconds(30);
    static readonly PerRun<State> Run = new(() => new());

    public static bool IsInitialized => Sdk is not null;

    static IAdsSdk? Sdk => Run.Value.sdk;

    static TimeSpan RestrictionLeft => Run.Value.lastRewardedShown + timeRestriction - Clock.Now;

    public static void Initialize(bool enabled, IAdsSdk sdk, string appKey)
    {
        if (IsInitialized || !enabled)
            return;
        using var entered = Scope.Process.Enter();
        sdk.ValidateIntegration();
        sdk.Init(appKey);
        Run.Value.Listen(sdk);
    }

    public static bool IsRewardedAvailable() => Sdk is { IsRewardedVideoAvailable: true };

    public static bool IsInterstitialAvailable() => Sdk is { IsInterstitialReady: true };

    public static void OnApplicationPause(bool paused) => Sdk?.OnApplicationPause(paused);

    /// <summary>Answers, once the video has closed, whether it paid out.</summary>
    public static Task<bool> ShowRewarded() => Scope.Process.Run(async () =>
    {
        if (Sdk is not { } sdk)
            return false;
        Log.Info("Attempting to show rewarded video");
        return await Exclusively(() => PlayRewarded(sdk));
    });

    /// <summary>
    /// Answers whether an interstitial was shown. Cancelling withdraws one that is still waiting its turn.
    /// </summary>
    public static Task<bool> ShowInterstitial(CancellationToken cancellation = default) => Scope.Process.Run(async () =>
    {
        if (Sdk is not { } sdk)
            return false;
        Log.Info("Attempting to show interstitial");

        // The lock is watched, not queued for: a turn taken and handed on at once could pass it to a video asked
        // for later, and the interstitial would then follow that video the moment it paid out.
        while (Run.Value.semaphore.IsHeld || RestrictionLeft > TimeSpan.Zero)
        {
            if (RestrictionLeft > TimeSpan.Zero)
            {
                Log.Info($"Time remaining: {RestrictionLeft}");
                await Clock.Delay((int)Math.Ceiling(RestrictionLeft.TotalMilliseconds));
            }

            await Clock.WaitWhile(() => Run.Value.semaphore.IsHeld);
        }

        return !cancellation.IsCancellationRequested && await Exclusively(() => PlayInterstitial(sdk));
    });

    public static async Task<bool> LoadInterstitial()
    {
        if (Sdk is not { } sdk)
            return false;
        Log.Info("Trying to load interstitial");
        if (sdk.IsInterstitialReady)
        {
            Log.Info("Interstitial is already loaded");
            return true;
        }

        var load = Run.Value.load = new();
        sdk.LoadInterstitial();
        var loaded = await load.Task;
        Log.Info($"Interstitial is loaded: {loaded}");
        return loaded;
    }

    static async Task<bool> Exclusively(Func<Task<bool>> play)
    {
        using var turn = await Run.Value.semaphore.WaitAsync();
        try
        {
            return await play();
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }

    static async Task<bool> PlayRewarded(IAdsSdk sdk)
    {
        Log.Info("Trying to show rewarded video");
        if (!sdk.IsRewardedVideoAvailable)
        {
            Log.Info("Rewarded video is not available");
            return false;
        }

        var run = Run.Value;
        (run.reward, run.video) = (new(), new());
        sdk.ShowRewardedVideo();
        var rewarded = await run.reward.Task;
        await run.video.Task;
        if (rewarded)
        {
            run.lastRewardedShown = Clock.Now;
            Log.Info($"Last rewarded shown: {run.lastRewardedShown}");
        }

        Log.Info($"Rewarded video is shown: {rewarded}");
        return rewarded;
    }

    static async Task<bool> PlayInterstitial(IAdsSdk sdk)
    {
        Log.Info("Trying to show interstitial");
        if (!await LoadInterstitial())
        {
            Log.Info("Interstitial is not ready");
            return false;
        }

        var interstitial = Run.Value.interstitial = new();
        sdk.ShowInterstitial();
        var shown = await interstitial.Task;
        Log.Info($"Interstitial is shown: {shown}");
        return shown;
    }

    sealed class State
    {
        public readonly AsyncLock semaphore = new();
        public IAdsSdk? sdk;
        public DateTime lastRewardedShown = DateTime.MinValue;

        // Each show brings new ones, so the first callback to reach one decides it and a stray one changes nothing.
        public TaskCompletionSource<bool> reward = new(), video = new(), load = new(), interstitial = new();

        public void Listen(IAdsSdk source)
        {
            sdk = source;
            sdk.RewardedPaidOut += () => reward.TrySetResult(true);
            sdk.RewardedClosed += () => EndVideo(closed: true);
            sdk.RewardedShowFailed += () => EndVideo(closed: false);
            sdk.InterstitialReady += () => load.TrySetResult(true);
            sdk.InterstitialLoadFailed += () => load.TrySetResult(false);
            sdk.InterstitialClosed += () => interstitial.TrySetResult(true);
            sdk.InterstitialShowFailed += () => interstitial.TrySetResult(false);
        }

        void EndVideo(bool closed)
        {
            reward.TrySetResult(false);
            video.TrySetResult(closed);
        }
    }
}
