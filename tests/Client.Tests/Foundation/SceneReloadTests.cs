/*
 * Plays the game up to a point where something is half done, forces a reload and checks that the
 * new scene starts clean. The first test leaves an offer open with time frozen, and the second
 * leaves a tutorial after its first sentence. Both rely on ReloadOutOfSync to cause the reload and
 * to wait for its end.
 */
using static Gloomkin.TutorialPrefs;

namespace Gloomkin.Tests;

/// <summary>What an out-of-sync reload leaves behind of the scene that it replaces: nothing.</summary>
public sealed class SceneReloadTests
{
    [Fact]
    public void A_reload_under_an_open_offer_thaws_the_game_and_the_round_begins_again()
    {
        using var game = PlayedGame.Start();
        game.WaitForQuestions();
        game.Press("Double Dollars");
        game.WaitUntil(() => game.OpenOffer is not null);
        Assert.Equal(0, Clock.TimeScale);

        ReloadOutOfSync(game);

        Assert.Equal((1f, false), (Clock.TimeScale, game.OpenOffer is not null));
        game.WaitForQuestions();
    }

    [Fact]
    public void A_reload_in_the_middle_of_the_welcome_shows_it_again_from_its_first_sentence()
    {
        using var game = PlayedGame.Start(new() { TutorialsSeen = false });
        var welcome = Strings.Get("TUTORIAL", "tutorial_1_1");
        game.WaitUntil(() => game.TutorialButton is not null && game.Shows(welcome));
        game.Click(game.TutorialButton!.ScreenRect.Center);
        // The first sentence has to be gone before the reload, or seeing it afterwards would prove
        // nothing.
        game.WaitUntil(() => !game.Shows(welcome));

        ReloadOutOfSync(game);

        // A welcome that was cut short does not count as seen; only clicking through to the end
        // records it.
        Assert.False(TutorialManager.TutorialShown(STARTING_TUTORIAL));
        game.WaitUntil(() => game.IsInTutorial && game.Shows(welcome));
        game.ClickThroughTutorials();
        Assert.True(TutorialManager.TutorialShown(STARTING_TUTORIAL));
        game.WaitForQuestions();
    }

    /// <summary>Has the server refuse a flush, and waits until the reloaded scene has its data.</summary>
    static void ReloadOutOfSync(PlayedGame game)
    {
        game.ExpectErrors("Item not found", "Error sending actions", nameof(OutOfSyncException));
        // No such item exists, so the server rejects the action and sending it throws.
        ActionsSyncronizer.AddAction(new PlayerActions.UseItem("no_such_item"));
        Assert.Throws<OutOfSyncException>(() => game.Finish(ActionsSyncronizer.SendActions()));
        // Loading must be seen to start before its end is awaited, or the second wait could pass
        // at once in the old scene.
        game.WaitUntil(() => game.IsLoading);
        game.WaitUntil(() => !game.IsLoading);
    }
}
