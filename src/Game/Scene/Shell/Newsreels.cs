/*
 * Plays a short newsreel where the game asks its ads interface for a video, and reports the
 * outcome through that interface's events. Init must load the stories first; without them nothing
 * counts as available and showing raises the failure event. The Show methods return at once: their
 * tasks start Play, which runs the countdown, while OverTheGame holds the scene until it is done.
 */
using BM.Utils.Collections.ListExtensions;

namespace Gloomkin.Scene;

/// <summary>What stands in for advertising: five seconds of the county's news, over a game held still.</summary>
sealed class Newsreels : IAdsSdk
{
    const int Seconds = 5;

    List<NewsStory> stories = [];

    public event Action? RewardedPaidOut, RewardedClosed, RewardedShowFailed;

    public event Action? InterstitialReady, InterstitialLoadFailed, InterstitialClosed, InterstitialShowFailed;

    public bool IsRewardedVideoAvailable => CanShow;

    public bool IsInterstitialReady => CanShow;

    bool CanShow => stories.Count > 0 && !Application.IsQuitting;

    public void ValidateIntegration()
    {
    }

    /// <summary>
    /// A missing list becomes an empty one, which turns CanShow false and keeps Play from picking
    /// out of nothing.
    /// </summary>
    public void Init(string appKey) =>
        stories = LocalDataController.GetLocalResource<List<NewsStory>>("Newsreels") ?? [];

    public void OnApplicationPause(bool paused)
    {
    }

    /// <summary>
    /// Answers before it returns, so listeners must be subscribed before the call.
    /// </summary>
    public void LoadInterstitial() => (IsInterstitialReady ? InterstitialReady : InterstitialLoadFailed)?.Invoke();

    public void ShowRewardedVideo() => ShowRewardedAsync().Forget();

    public void ShowInterstitial() => ShowInterstitialAsync().Forget();

    async Task ShowRewardedAsync()
    {
        if (!CanShow)
        {
            RewardedShowFailed?.Invoke();
            return;
        }

        // The payout depends on watching to the end and comes before the closing event, which is
        // raised either way.
        if (await OverTheGame(Play("newsreel_reward_in")))
            RewardedPaidOut?.Invoke();
        RewardedClosed?.Invoke();
    }

    async Task ShowInterstitialAsync()
    {
        if (!CanShow)
        {
            InterstitialShowFailed?.Invoke();
            return;
        }

        await OverTheGame(Play("newsreel_ends_in"));
        InterstitialClosed?.Invoke();
    }

    /// <summary>Holds the scene still until the end, and any other that a reload puts in its place.</summary>
    static async Task<bool> OverTheGame(Task<bool> playing)
    {
        // Play is already running when it gets here. If the scene dies, the wait ends and the loop
        // takes hold of the current one; with no scene at all, it just awaits the result.
        while (!playing.IsCompleted && Scenes.CurrentScope is { } scene)
            await scene.HoldDuring(Clock.WaitWhile(() => scene.IsAlive && !playing.IsCompleted));
        return await playing;
    }

    /// <summary>Answers whether it was watched to the end.</summary>
    async Task<bool> Play(string countdownKey)
    {
        var screen = new NewsreelScreen(stories.GetRandom());
        var canvas = Scenes.Root.Add(new Canvas("Newsreels") { Children = [screen.View] });
        // The canvas serves one showing and goes when its view has hidden, however that came
        // about.
        screen.View.Hidden += canvas.Destroy;
        screen.Close.Clicked += screen.View.Hide;
        screen.View.Show();

        // Starting shown at 0 forces the text to be set on the first pass. After that it changes
        // when the rounded-up seconds do: 4.2 still reads 5, and 0 is never shown.
        var (remaining, shown) = ((float)Seconds, 0);
        while (remaining > 0 && screen.View.IsVisible && !Application.IsQuitting)
        {
            if (shown != (int)MathF.Ceiling(remaining))
                screen.Countdown.Localized = Kit.UI(countdownKey, shown = (int)MathF.Ceiling(remaining));
            await Clock.NextFrame();
            // Unscaled time keeps the countdown going while the game is held still; frames spent
            // paused do not count.
            if (!Application.IsPaused)
                remaining -= Clock.UnscaledDeltaTime;
        }

        screen.View.Hide();
        // Closing with 2 seconds left, or quitting, leaves time remaining and so answers false.
        return remaining <= 0;
    }
}
