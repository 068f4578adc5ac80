/*
 * Tests the newsreels that stand in for video ads, switched on through the game's start options.
 * AdsController returns a task that tells whether the video paid out, and the tests close, pause,
 * reload or quit while it is showing. Timers run in the current scene's scope reveal whether the
 * game beneath is standing still.
 */
using BM.Core;

namespace Gloomkin.Tests;

public sealed class NewsreelTests : IDisposable
{
    readonly PlayedGame game = PlayedGame.Start(new() { Newsreels = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_pays_only_after_five_seconds_in_view()
    {
        var closedEarly = AdsController.ShowRewarded();
        game.Wait(4.5f);
        game.Press("Close Newsreel");
        Assert.False(game.Finish(closedEarly, limit: 0.1f));

        var watched = AdsController.ShowRewarded();
        game.Wait(2.5f);
        // The ten paused seconds must not count as viewing. With 2.5 of the 5 seconds seen, the
        // countdown shows 3, rounded up, and the reward still needs another 2.5.
        Application.SetPaused(true);
        game.Wait(10);
        Application.SetPaused(false);
        Assert.True(game.Shows(Strings.Get("UI", "newsreel_reward_in", 3)));
        Assert.Equal(2.5, game.WaitUntil(() => watched.IsCompleted), 0.1);
        Assert.True(game.Finish(watched));

        game.Wait(1);
        Assert.Null(Scenes.Find("Newsreels"));
    }

    [Fact]
    public void The_game_stands_still_and_takes_no_input_beneath_an_interstitial_which_closes_at_once()
    {
        game.WaitForQuestions();
        game.WaitUntil(() => game.CanPress("Question 1"));
        var card = (Button)game.Shown("Question 1")!;
        var timer = Scenes.CurrentScope!.Run(() => Clock.Delay(500));
        // The press begins on the card before the ad opens and is released beneath it, so it must
        // not count as a click or leave the card looking pressed.
        Input.FeedDown(card.ScreenRect.Center);
        game.Step();

        var shown = AdsController.ShowInterstitial();
        Input.FeedUp(card.ScreenRect.Center);
        game.Wait(1);
        game.Click(card.ScreenRect.Center);
        game.Hover(Vector2.Zero);
        // The half-second timer is still open after a full second, and finishes in the usual time
        // once the interstitial has closed.
        Assert.False(timer.IsCompleted);

        game.PressKey(Key.Back);
        Assert.True(game.Finish(shown, limit: 0.1f));
        game.Finish(timer, limit: 0.6f);
        Assert.IsType<QuestionsPhase>(game.Phase);
        Assert.Equal(ButtonState.Normal, card.State);
    }

    [Fact]
    public void A_scene_that_is_reloaded_beneath_it_waits_too_and_then_plays()
    {
        var video = AdsController.ShowRewarded();

        DataController.Instance.ReloadScene();
        game.Wait(0.5f);
        // Belongs to the scene loaded during the video. It is due after half a second but must
        // still be open when the video ends.
        var timer = Scenes.CurrentScope!.Run(() => Clock.Delay(500));
        Assert.True(game.CanPress("Close Newsreel"));
        game.Finish(video);

        Assert.False(timer.IsCompleted);
        game.Ask();
        Assert.IsType<AnswerPhase>(game.Phase);
    }

    [Fact]
    public void Quitting_during_a_video_keeps_the_round_without_the_videos_reward()
    {
        game.Investigate("human_baker_01");
        game.Release();
        game.Press("Accept Offer");
        game.WaitUntil(() => game.CanPress("Close Newsreel"));

        game.Quit();

        Assert.True(Application.CanExit);
        game.Restart();
        // The figures are read after a restart, so the round was kept when the game quit, although
        // the video had not paid.
        Assert.Equal(15u, Figures.Now().Xp);
    }
}
