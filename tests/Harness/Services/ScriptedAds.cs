/*
 * Each show call notes its start time in a list, waits out the set length on the game's clock, and
 * only then raises the events of the chosen ending. Loading an interstitial involves no wait:
 * stock decides the answer, which is raised inside the call, so handlers must be attached
 * beforehand.
 */
namespace Gloomkin.Harness;

/// <summary>Ads that draw nothing, last a set time and end as they are told to.</summary>
public sealed class ScriptedAds : IAdsSdk
{
    public enum Ending
    {
        Watched,
        ClosedEarly,
        FailsToShow,
    }

    public event Action? RewardedPaidOut, RewardedClosed, RewardedShowFailed;

    public event Action? InterstitialReady, InterstitialLoadFailed, InterstitialClosed, InterstitialShowFailed;

    /// <summary>
    /// Read when an ad ends, not when it begins, so a change made while one plays still counts.
    /// </summary>
    public Ending Ends { get; set; }

    public float Seconds { get; set; } = 1;

    /// <summary>Whether there is anything to show.</summary>
    public bool InStock { get; set; } = true;

    /// <summary>When each began, in real seconds of the run.</summary>
    public List<double> Videos { get; } = [];

    /// <inheritdoc cref="Videos"/>
    public List<double> Interstitials { get; } = [];

    public bool IsRewardedVideoAvailable => InStock;

    public bool IsInterstitialReady { get; private set; }

    public void ShowRewardedVideo() => Play(Videos, () =>
    {
        // A payout comes before the close that follows it; closing early raises the close alone,
        // and a failure raises neither.
        if (Ends == Ending.Watched)
            RewardedPaidOut?.Invoke();
        (Ends == Ending.FailsToShow ? RewardedShowFailed : RewardedClosed)?.Invoke();
    }).Forget();

    public void LoadInterstitial()
    {
        IsInterstitialReady = InStock;
        (InStock ? InterstitialReady : InterstitialLoadFailed)?.Invoke();
    }

    public void ShowInterstitial() => Play(Interstitials, () =>
    {
        // Cleared before the event, so that a handler which loads the next one at once keeps its
        // readiness.
        IsInterstitialReady = false;
        (Ends == Ending.FailsToShow ? InterstitialShowFailed : InterstitialClosed)?.Invoke();
    }).Forget();

    public void ValidateIntegration()
    {
    }

    public void Init(string appKey)
    {
    }

    public void OnApplicationPause(bool paused)
    {
    }

    async Task Play(List<double> shown, Action end)
    {
        shown.Add(Clock.RealTime);
        await Clock.Delay((int)(Seconds * 1000));
        end();
    }
}
