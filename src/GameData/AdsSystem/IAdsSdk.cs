namespace Gloomkin;

/// <summary>
/// Whatever shows advertising. The first one is kept for the whole process, so it must outlive scene loads. It is
/// called in the process scope, and answers through its events, on the game's thread.
/// </summary>
public interface IAdsSdk
{
    /// <summary>The video was watched to its end; raised before <see cref="RewardedClosed"/>.</summary>
    event Action? RewardedPaidOut;

    event Action? RewardedClosed, RewardedShowFailed;

    event Action? InterstitialReady, InterstitialLoadFailed, InterstitialClosed, InterstitialShowFailed;

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void ValidateIntegration();

    void Init(string appKey);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();

    void OnApplicationPause(bool paused);
}
