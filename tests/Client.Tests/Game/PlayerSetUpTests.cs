/*
 * Breaks one step of the player's set-up and checks that loading still ends in a playable game.
 * Each test plants its fault after Launch and before FinishLoading, then closes with Investigate,
 * which needs a round that runs.
 */
namespace Gloomkin.Tests;

/// <summary>The player is set up, and the loading panel goes, even when a part of that cannot do its share.</summary>
public sealed class PlayerSetUpTests
{
    [Fact]
    public void Without_the_achievements_catalogue_the_player_is_set_up_with_nothing_to_track()
    {
        using var game = PlayedGame.Launch();
        game.ExpectErrors("Request ");
        game.Network.Script("/achievements", Fault.Error("BadRequest"));

        game.FinishLoading();

        Assert.Null(DataController.GetAchievementsResponse);
        Assert.Empty(PlayerController.Local.AchievementController.Trakers);
        game.Investigate("human_baker_01");
    }

    [Fact]
    public void A_listener_that_fails_when_the_player_is_ready_is_logged_and_the_others_still_hear_it()
    {
        using var game = PlayedGame.Launch();
        game.ExpectErrors("A broken panel");
        var laterListenerRan = false;
        PlayerController.OnPlayerInitialized.Subscribe(() => throw new InvalidOperationException("A broken panel"));
        // Subscribed after the one that throws, so with listeners called in order the flag can be
        // set only if the exception does not end the round of calls.
        PlayerController.OnPlayerInitialized.Subscribe(() => laterListenerRan = true);

        game.FinishLoading();

        Assert.True(game.HasLogged("A broken panel"));
        Assert.True(laterListenerRan);
        game.Investigate("human_baker_01");
    }
}
