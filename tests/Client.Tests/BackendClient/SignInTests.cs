/*
 * Drives player sign-in through a bare game whose platform prompt answers from a queue and whose
 * network can be given replies by path, then checks which account results. The tests start the
 * game, set up answers and replies, and run ApiController calls through game.Finish, which hands
 * back the call's result or null. SignedInWithPlatform is the shared way into a session on a
 * platform account. Answers and replies have to be in place before the call that uses them up.
 */
using ApiBrightmoor;

namespace Gloomkin.Tests;

public class SignInTests : BareGameTest
{
    const string PlatformSignIn = "/auth/signin/playgames", PlatformList = "/achievements/platform";
    const string AddAchievement = "/players/me/achievements/add";

    static readonly object LinkedPlayer = new { username = "Ann", providers = new[] { new { name = "play_games" } } };

    /// <summary>
    /// Before Loaded, a report comes back null and sends nothing. Afterwards the same report goes
    /// out under custom_id, although the platform prompt was shown once, so the device account is
    /// what remains when that prompt brings no sign-in.
    /// </summary>
    [Fact]
    public void A_device_account_is_anonymous_and_reports_achievements_straight_to_the_backend()
    {
        var game = Launch();
        Assert.Null(game.Finish(ApiController.ReportAchievement("ach_ask_10")));
        Assert.Empty(game.Network.Sent);
        game.Loaded();

        var report = game.Finish(ApiController.ReportAchievement("ach_ask_10"));

        Assert.Equal(["custom_id"], report!.data!.playerAchievemnt!.platforms);
        Assert.Equal("custom_id", Settings.GetString("AuthMethod"));
        Assert.True(ApiController.Instance is { IsAuth: true, IsAnonymous: true });
        Assert.Equal(1, game.Device.GameService.Prompts);
    }

    [Fact]
    public void A_dismissed_platform_sign_in_is_offered_again()
    {
        var game = SignedInWithPlatform(SignInStatus.Canceled);

        // Single also proves that the cancelled prompt sent nothing: two prompts were answered,
        // yet just the successful one led to a request with a code.
        Assert.Equal("""{"token":"one-time-code"}""", game.Network.SentTo(PlatformSignIn).Single().Body);
        Assert.Equal("play_games", Settings.GetString("AuthMethod"));
        Assert.True(ApiController.Instance is { AccessToken: "platform-token", IsAnonymous: false });
    }

    /// <summary>
    /// The three cases stop at different points: the prompt is cancelled, the backend connection is
    /// refused after a good prompt, or the backend answers with a page that can't be read as its
    /// reply.
    /// </summary>
    [Theory]
    [InlineData(SignInStatus.Canceled, false)]
    [InlineData(SignInStatus.Success, false)]
    [InlineData(SignInStatus.Success, true)]
    public void When_the_platform_path_comes_to_nothing_the_device_signs_in(SignInStatus answer, bool unreadable)
    {
        var game = Launch();
        game.ExpectFailedRequests();
        game.ExpectErrors("Error on SignInWithGooglePlay");
        // The queue is far longer than the three prompts allowed, so each prompt gets the answer
        // under test and endless retrying shows up in the count.
        for (var i = 0; i < 1000; i++)
            game.Device.GameService.Answers.Enqueue(answer);
        game.Network.Script(PlatformSignIn, unreadable ? Fault.HtmlPage : Fault.Refused, ScriptedNetwork.Always);

        game.Loaded();

        Assert.Equal("custom_id", ApiController.Instance.Platform);
        Assert.InRange(game.Device.GameService.Prompts, 1, 3);
    }

    [Fact]
    public void The_backend_hears_of_an_achievement_only_once_the_platform_has_taken_it()
    {
        var game = SignedInWithPlatform();
        game.ExpectFailedRequests();
        game.ExpectErrors("Failed to", "Achievement not found", "PlayGames failed");
        // Replies for one path are used in the order they were scripted. The first report meets
        // "Busy", the second gets the list but doesn't find "unlisted" in it, and the last two
        // reports work from the list already fetched, which is why two list requests are expected
        // for four reports.
        game.Network.Script(PlatformList, Fault.Error("Busy"));
        var platformAchievements = new[] { new { id = "a", platformId = "A1" } };
        game.Network.Script(PlatformList, Fault.Data(new { platformAchievements }));
        game.Network.Script(AddAchievement, Fault.Data(new { }));

        Assert.Null(game.Finish(ApiController.ReportAchievement("a")));
        Assert.Null(game.Finish(ApiController.ReportAchievement("unlisted")));
        // The platform now turns the progress down, so this report must end null without a request
        // to the backend.
        game.Device.GameService.TakesProgress = false;
        Assert.Null(game.Finish(ApiController.ReportAchievement("a")));
        game.Device.GameService.TakesProgress = true;
        Assert.NotNull(game.Finish(ApiController.ReportAchievement("a")));

        // Reported counts the attempt that was turned down as well as the one that was taken, so
        // A1 appears twice while the backend is told once. The platform is given its own id, A1,
        // and the backend the game's id, a.
        Assert.Equal([("A1", 100), ("A1", 100)], game.Device.GameService.Reported);
        Assert.Equal(2, game.Network.SentTo(PlatformList).Count);
        Assert.Equal(
            """{"achievement":"a","platform":"play_games"}""",
            game.Network.SentTo(AddAchievement).Single().Body);
    }

    [Fact]
    public void Only_an_unlinked_platform_is_linked_and_only_a_linked_one_unlinked()
    {
        var game = Play();
        game.ExpectErrors("Platform steam not available");
        game.Device.GameService.Answers.Enqueue(SignInStatus.Success);
        // The path is given without its start because both /auth/link/playgames and
        // /auth/unlink/playgames end in it. Both therefore get the same player, who still lists
        // play_games after the unlinking.
        game.Network.Script("link/playgames", Fault.Data(new { player = LinkedPlayer }), ScriptedNetwork.Always);

        // The order matters: unlinking fails while nothing is linked, Steam isn't available, the
        // first link succeeds, a second link fails because the first holds, and only then can
        // unlinking succeed. Just two of the five calls may reach the network, as the list of sent
        // requests shows.
        Assert.Null(game.Finish(ApiGloomkin.ApiController.UnlinkPlatform(Platforms.PLAY_GAMES)));
        Assert.Null(game.Finish(ApiGloomkin.ApiController.LinkPlatform(Platforms.STEAM)));
        Assert.NotNull(game.Finish(ApiGloomkin.ApiController.LinkPlatform(Platforms.PLAY_GAMES)));
        Assert.Null(game.Finish(ApiGloomkin.ApiController.LinkPlatform(Platforms.PLAY_GAMES)));
        Assert.NotNull(game.Finish(ApiGloomkin.ApiController.UnlinkPlatform(Platforms.PLAY_GAMES)));

        Assert.Equal(
            ["""POST /auth/link/playgames {"token":"one-time-code"}""", "POST /auth/unlink/playgames null"],
            game.Network.Sent.Select(request => request.ToString()));
        Assert.False(ApiController.Instance.IsAnonymous);
    }

    // The backend has no platform to check a code with, so its answer is scripted.
    BareGame SignedInWithPlatform(params SignInStatus[] first)
    {
        // Play comes before the queue is filled, so that starting the game can't use up the
        // answers meant for SignInPlayer.
        var game = Play();
        // Success is added last, so SignedInWithPlatform(Canceled) queues Canceled then Success,
        // and a call with no arguments queues Success alone.
        foreach (var status in first.Append(SignInStatus.Success))
            game.Device.GameService.Answers.Enqueue(status);
        game.Network.Script(PlatformSignIn, Fault.Data(new { player = LinkedPlayer, accessToken = "platform-token" }));
        game.Finish(ApiController.SignInPlayer());
        return game;
    }
}
