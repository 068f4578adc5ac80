using BM.Utils.Collections.ListExtensions;

namespace Gloomkin.Scene;

/// <summary>What stands in for advertising: five seconds of the county's news, while the game is held still beneath.</summary>
sealed class Newsreels : IAdsSdk
{
    const int Seconds = 5;

    List<NewsStory> stories = [];

    public event Action? RewardedPaidOut, RewardedClosed, RewardedShowFailed;

    public event Action? InterstitialReady, InterstitialLoadFailed, InterstitialClosed, InterstitialShowFailed;

    public bool IsRewardedVideoAvailable => stories.Count > 0;

    public bool IsInterstitialReady => stories.Count > 0;

    public void ValidateIntegration()
    {
    }

    public void Init(string appKey) => stories = LocalDataController.GetLocalResource<List<NewsStory>>("Newsreels") ?? [];

    public void OnApplicationPause(bool paused)
    {
    }

    public void LoadInterstitial() => (IsInterstitialReady ? InterstitialReady : InterstitialLoadFailed)?.Invoke();

    public void ShowRewardedVideo() => Show("newsreel_reward_in", watched =>
    {
        if (watched)
            RewardedPaidOut?.Invoke();
        RewardedClosed?.Invoke();
    }, () => RewardedShowFailed?.Invoke()).Forget();

    public void ShowInterstitial() =>
        Show("newsreel_ends_in", _ => InterstitialClosed?.Invoke(), () => InterstitialShowFailed?.Invoke()).Forget();

    async Task Show(string countdownKey, Action<bool> closed, Action failed)
    {
        if (Scenes.CurrentScope is not { } game)
        {
            failed();
            return;
        }

        var playing = Play(countdownKey);
        await game.HoldDuring(playing);
        closed(await playing);
    }

    /// <summary>Answers whether it was watched to the end.</summary>
    async Task<bool> Play(string countdownKey)
    {
        var screen = new NewsreelScreen(stories.GetRandom());
        var canvas = Scenes.Root.Add(new Canvas("Newsreels") { Children = [screen.View] });
        screen.View.Hidden += canvas.Destroy;
        screen.Close.Clicked += screen.View.Hide;
        screen.View.Show();

        var (remaining, shown) = ((float)Seconds, 0);
        while (remaining > 0 && screen.View.IsVisible && !Application.IsQuitting)
        {
            if (shown != (int)MathF.Ceiling(remaining))
                screen.Countdown.Localized = Kit.UI(countdownKey, shown = (int)MathF.Ceiling(remaining));
            await Clock.NextFrame();
            if (!Application.IsPaused)
                remaining -= Clock.UnscaledDeltaTime;
        }

        screen.View.Hide();
        return remaining <= 0;
    }
}
