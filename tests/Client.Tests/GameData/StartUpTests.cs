/*
 * Follows the start-up from the terms dialog through sign-in and the data requests to the moment
 * the loading panel lifts, and checks what happens when a step fails. Tests that need to step in
 * early use Launch, which returns before anything is sent, and script faults on the network before
 * time moves on. WaitUntil steps the game and returns the seconds it took, which the timing checks
 * rely on. Missing essential data must end in one message and an exit, while stores, achievements
 * and rankings may be absent.
 */
using ApiBrightmoor;
using ApiBrightmoor.Core;

namespace Gloomkin.Tests;

public class StartUpTests : BareGameTest
{
    [Fact]
    public void The_first_run_sends_nothing_until_the_terms_are_accepted_and_the_next_does_not_ask()
    {
        var game = Launch(termsAccepted: false);
        game.Press("Terms");
        // The browser goes away only after the terms have opened in it. The privacy address is
        // still tried, and is then shown as text on the dialog.
        game.Platform.HasBrowser = false;
        game.Press("Privacy");
        game.Wait(10);
        Assert.Empty(game.Network.Sent);
        Assert.Equal(
            [$"{Backend.Url}/policies/terms-of-service", $"{Backend.Url}/policies/privacy-policy"],
            game.Platform.OpenedUrls);
        Assert.False(game.Shows("terms-of-service"));
        Assert.True(game.Shows($"{Backend.Url}/policies/privacy-policy"));

        game.Press("Accept");
        game.WaitUntil(() => !game.IsLoading);
        // The order is checked as well as the set: sign-in first, then the game's data, the player
        // and the scenery, and only then the lists that the game can do without.
        Assert.Equal(
            [
                "/auth/signin/customid", "/gloomkin/data", Initialize, $"/gloomkin/data?key={Street}",
                "/achievements", "/catalogs/stores", "/leaderboards/ranking",
            ],
            game.Network.Sent.Select(request => request.Path));
        var username = DataController.Player.username;

        // The preference is not preset here, so the run gets past the dialog only through the
        // acceptance that the first run saved.
        Launch(termsAccepted: false).Loaded();
        Assert.Equal(username, DataController.Player.username);
    }

    [Fact]
    public void The_start_waits_a_second_before_signing_in_and_lifts_the_panel_half_a_second_after_the_data()
    {
        var game = Launch();

        var signingIn = game.WaitUntil(() => game.Network.Sent.Count > 0);
        game.WaitUntil(() => game.DataLoads == 1);
        var lifted = game.WaitUntil(() => !game.IsLoading);

        Assert.Equal(1, signingIn, 0.1);
        // Half a second of waiting and the panel's fade of 0.3 s make about 0.8 s.
        Assert.InRange(lifted, 0.5f, 1);
    }

    [Fact]
    public void Every_kind_of_record_arrives_filled_in_and_no_secret_is_logged()
    {
        var game = Play();

        // Reflection picks up every public property of a generic type, so a new one is checked
        // without a change here. It has to be static and an IList, or this throws; one that may
        // rightly be empty for a new player must be excluded by name.
        Assert.All(
            typeof(DataController).GetProperties().Where(list => list.Name != nameof(DataController.SelectedSuspects)
                && list.Name != nameof(DataController.PlayerAchievements)
                && list.PropertyType.IsGenericType),
            list => Assert.NotEmpty((System.Collections.IList)list.GetValue(null)!));
        Assert.Equal(100u, Dollars);
        var spanner = DataController.AttackItems.Single(item => item.name == "item_atk_spanner");
        Assert.True(spanner.GetValue("animatronic") > spanner.GetValue("ghost"));
        Assert.All(DataController.Suspects!, suspect => Assert.Equal(suspect.isSpecial, suspect.SpecialAnswer));
        Assert.All(DataController.AttackBoxStore[0].contents, offer => Assert.True(offer.prices[0].Amount > 0));
        // Runs last, so that the log already holds the whole start-up.
        Assert.All(
            [TestBackend.ApiKey, game.Device.Services.DeviceId, ApiController.Instance.AccessToken!],
            secret => Assert.False(game.HasLogged(secret)));
    }

    [Fact]
    public void The_real_transport_signs_in_once_a_slow_backend_has_announced_its_address()
    {
        using var transport = new HttpClientTransport();
        var address = new TaskCompletionSource<string>();
        // These services replace the device's own, so requests go over real HTTP and not through
        // the scripted network.
        var game = Launch(new()
        {
            Backend = new() { Url = address.Task, ApiKey = TestBackend.ApiKey },
            Transport = new Awaited(transport),
            DeviceId = new string('d', 32),
        });
        // With no address yet, the game must simply keep loading, neither failing nor quitting.
        game.Wait(10);
        Assert.True(game.IsLoading);

        address.SetResult(Backend.Url);

        game.WaitUntil(() => game.DataLoads == 1);
        Assert.Equal(100u, Dollars);
    }

    [Theory]
    [InlineData("/auth/signin", "refused")]
    [InlineData("/auth/signin", "html")]
    [InlineData("/auth/signin", "error")]
    [InlineData("/auth/signin", "no data")]
    [InlineData("/auth/signin", "no player")]
    [InlineData("/gloomkin/data", "empty")]
    [InlineData("/gloomkin/data", "hollow")]
    [InlineData("/gloomkin/data", "unanswered")]
    [InlineData("/gloomkin/data", "garbled")]
    [InlineData(Initialize, "html")]
    [InlineData(Initialize, "gateway")]
    [InlineData(Initialize, "hollow")]
    [InlineData("?key=", "error")]
    [InlineData("?key=", "hollow")]
    [InlineData("?key=", "nobody")]
    public void Without_essential_data_the_game_says_so_once_and_quits(string path, string fault)
    {
        var game = Launch();
        game.ExpectFailedRequests();
        // A hollow answer is not asked for again; and "/gloomkin/data" would also spoil the scenery's.
        game.Network.Script(path, Faults[fault], fault == "hollow" ? 1 : ScriptedNetwork.Always);

        // The limit leaves room for the retries and their pauses before the game gives up.
        game.WaitUntil(() => game.Toasts("api_error_lost_connection"), limit: 180);

        // The player gets 5 s to read the message. The further 10 s would reveal a late data load
        // or a second message.
        Assert.Equal(5, game.WaitUntil(() => Application.IsQuitting), 0.1);
        game.Wait(10);
        Assert.Equal(0, game.DataLoads);
        Assert.Single(game.Logged, line => line.Message.EndsWith("Lost connection"));
        Assert.Equal(1, Application.ExitCode);
    }

    [Theory]
    [InlineData("unreachable", "Connection refused.")]
    [InlineData("wrong key", "it refused to sign the player in (Invalid API key).")]
    [InlineData("disk full", "its disk is full.")]
    [InlineData("hollow", "it did not give what the game needs.")]
    public void A_start_that_cannot_go_on_says_why_in_one_line_for_the_terminal(string trouble, string why)
    {
        // The backend must be replaced before Launch, which builds the game on it.
        if (trouble == "wrong key")
            Backend = new(configure: options => options with { ApiKey = "another key" });
        var game = Launch();
        game.ExpectFailedRequests();
        if (trouble == "unreachable")
            game.Network.Script("/", Fault.Refused, ScriptedNetwork.Always);
        if (trouble == "disk full")
            game.Network.Script("/", Fault.Error("DiskFull", "The server's disk is full", 507), ScriptedNetwork.Always);
        if (trouble == "hollow")
            game.Network.Script(Initialize, Faults["hollow"], ScriptedNetwork.Always);

        game.WaitUntil(() => Application.IsQuitting, limit: 180);

        Assert.Equal($"The game cannot go on without the backend at {Backend.Url}: {why}", Application.FailureReason);
        Assert.True(game.HasLogged(Application.FailureReason!));
        // An unreachable server and a full disk are tried three times. A refused key is final
        // after one attempt, and the hollow answer comes only after a sign-in that worked.
        Assert.Equal(trouble is "unreachable" or "disk full" ? 3 : 1, game.Network.SentTo("/auth/signin").Count);
    }

    [Fact]
    public void The_game_starts_without_stores_achievements_or_rankings_and_past_a_failing_listener()
    {
        var game = Launch();
        game.ExpectFailedRequests();
        game.ExpectErrors("A broken screen");
        game.Network.Script("/catalogs/stores", Fault.HtmlPage, times: 3);
        game.Network.Script("/achievements", Faults["garbled"]);
        game.Network.Script("/leaderboards", Fault.EmptyBody);
        var laterListenerRan = false;
        // The throwing listener is subscribed before the one that sets the flag, so the flag shows
        // that its exception did not stop the others.
        DataController.OnDataLoaded.Subscribe(() => throw new InvalidOperationException("A broken screen"));
        DataController.OnDataLoaded.Subscribe(() => laterListenerRan = true);

        game.Loaded();

        Assert.True(laterListenerRan);
        Assert.False(Application.IsQuitting);
        Assert.Empty(DataController.AttackItemsStore);
        Assert.Empty(DataController.AskQuestions);
        Assert.Empty(DataController.LeaderboardsRespect);
    }

    /// <summary>
    /// The last row tells this rule from a count of open calls: two shows and one hide would leave
    /// a count of one and the panel up, but it must be gone.
    /// </summary>
    [Theory]
    [InlineData("hide show", true)]
    [InlineData("hide hide show show", true)]
    [InlineData("hide show hide", false)]
    [InlineData("show show hide", false)]
    public void Of_overlapping_calls_to_the_loading_panel_the_last_decides(string calls, bool shown)
    {
        // With the terms unaccepted the start-up stands still, so only the calls below move the
        // panel.
        var game = Launch(termsAccepted: false);
        game.Wait(1);

        foreach (var call in calls.Split(' '))
        {
            (call == "show" ? LoadingScreens.ShowMain : (Action)LoadingScreens.HideMain)();
            // At 0.05 s apart, each call lands within the 0.3 s fade that the one before it
            // started.
            game.Wait(0.05f);
        }

        game.Wait(2);
        Assert.Equal(shown, game.IsLoading);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the theories name their faults by these keys. The
    /// answers go wrong at different depths: "no data" is a success without a data field, "hollow"
    /// has an empty one, "no player" has a token only, and "nobody" has a scenery without suspects.
    /// </summary>
    static Dictionary<string, Fault> Faults => new()
    {
        ["refused"] = Fault.Refused,
        ["html"] = Fault.HtmlPage,
        ["gateway"] = Fault.Reply(503, ""),
        ["unanswered"] = Fault.Unanswered,
        ["empty"] = Fault.EmptyBody,
        ["garbled"] = Fault.Reply(200, "<html><body>OK</body></html>"),
        ["hollow"] = Fault.Data(new { }),
        ["no data"] = Fault.Reply(200, """{"success":true}"""),
        ["no player"] = Fault.Data(new { accessToken = "token" }),
        ["nobody"] = Fault.Data(
            new { scenery_suspects = new[] { new { value = new { suspects = Array.Empty<object>() } } } }),
        ["error"] = Fault.Error("Unheard"),
    };

    /// <summary>The real transport, whose answers the game's thread waits for, so that no step races them.</summary>
    sealed class Awaited(IHttpTransport transport) : IHttpTransport
    {
        /// <summary>
        /// Blocks until the real answer is in and returns a finished task. A failure is therefore
        /// thrown by Send itself and not carried by the task.
        /// </summary>
        public Task<HttpExchange> Send(HttpCall call, CancellationToken abort) =>
            Task.FromResult(transport.Send(call, abort).GetAwaiter().GetResult());
    }
}
