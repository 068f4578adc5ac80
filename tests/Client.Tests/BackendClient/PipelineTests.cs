/*
 * Drives the game's requests through a scripted network to a test backend, and checks retries,
 * time limits, token renewal, closing and the wire format. A test starts the game, scripts faults
 * for a path, makes calls and then reads what was sent, when, and what the backend stored.
 * Scripted faults are used up in order, after which requests reach the backend. Times are in the
 * game's seconds, which Finish, Wait and WaitUntil let pass. A test that provokes failures first
 * calls ExpectFailedRequests.
 */
using ApiBrightmoor;
using ApiBrightmoor.DTO;

namespace Gloomkin.Tests;

public class PipelineTests : BareGameTest
{
    const string Purchase = "/catalogs/stores/purchase", Stores = "/catalogs/stores";

    [Fact]
    public void A_purchase_whose_answers_are_lost_is_tried_again_and_paid_for_once()
    {
        var game = Play();
        game.ExpectFailedRequests();
        // The backend does carry out these two requests and only the answers go missing, so a
        // retry that was not recognised would pay again.
        game.Network.Script(Purchase, Fault.LostAnswer, times: 2);

        Assert.True(game.Finish(BuyGarlic())!.success);
        Assert.True(game.Finish(BuyGarlic())!.success);

        var sent = game.Network.Sent;
        // The retries follow 2 seconds apart, at 2 and 4. The second purchase starts as soon as
        // the first is done, also at 4.
        Assert.Equal([0, 2, 4, 4], sent.Select(request => Math.Round(request.Time - sent[0].Time, 1)));
        // All three attempts of the first purchase share one key, by which the backend knows them;
        // the second purchase must have a key of its own, or it would be answered with the first
        // one's reply.
        Assert.Equal([3, 1], sent.CountBy(request => request.Header("Idempotency-Key")!).Select(key => key.Value));
        Assert.Equal(
            ["x-api-key", "x-game-id", "x-game-version-id", "Authorization", "Idempotency-Key"],
            sent[0].Call.Headers.Keys);
        Play();
        // Four requests but two purchases at 8 each leave 84 of the 100 dollars.
        Assert.Equal(100u - 2 * 8, Dollars);
    }

    [Fact]
    public void Failures_reach_the_caller_each_in_its_own_way_and_none_ends_the_game_or_keeps_the_lock()
    {
        var game = Play();
        game.ExpectFailedRequests();
        // The faults are queued in the order of the calls below, and the counts must match the
        // attempts that each call makes. One too many or too few would shift the rest onto the
        // wrong call.
        game.Network.Script(Purchase, Fault.Refused, times: 3);
        game.Network.Script(Purchase, Fault.EmptyBody);
        game.Network.Script(Purchase, Fault.Reply(200, "<html>Sign in first</html>"));
        game.Network.Script(Purchase, Fault.HtmlPage, times: 3);
        game.Network.Script(Purchase, new(_ => throw new IOException("Request could not be built")), times: 3);
        // This 502 carries an error code in the backend's own form, so it counts as an answer and
        // is not tried again, unlike a gateway's page with the same status.
        game.Network.Script(Purchase, Fault.Error("InternalError", status: 502));

        Assert.Null(game.Finish(BuyGarlic()));
        Assert.Null(game.Finish(BuyGarlic()));
        // A page with status 200 passes for a success until it is parsed, so this failure alone
        // reaches the caller as an exception. The next call could not finish if the exception had
        // kept the lock.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => game.Finish(BuyGarlic()));
        Assert.Null(game.Finish(BuyGarlic()));
        Assert.Null(game.Finish(BuyGarlic()));
        Assert.Equal("InternalError", game.Finish(BuyGarlic())!.error!.code);
        // Nothing is scripted any more, so the backend itself refuses: 99 at 8 dollars cost 792,
        // and the player has 100.
        Assert.StartsWith("Not enough", game.Finish(BuyGarlic(amount: 99))!.error!.message);

        // One term for each call in order, 13 in all: those with 3 were tried again until the
        // attempts ran out, those with 1 were settled by the first answer.
        Assert.Equal(3 + 1 + 1 + 3 + 3 + 1 + 1, game.Network.Sent.Count);
        Assert.False(Application.IsQuitting);
    }

    [Fact]
    public void A_backend_whose_disk_is_full_stored_nothing_and_is_asked_again_as_if_it_had_not_answered()
    {
        var game = Play();
        game.ExpectFailedRequests();
        // An error code normally ends the request, but this one is retried: two refusals, then a
        // third attempt that is paid for once, leaving 92.
        game.Network.Script(Purchase, Fault.Error("DiskFull", "The server's disk is full", status: 507), times: 2);

        Assert.True(game.Finish(BuyGarlic())!.success);

        Assert.Equal(3, game.Network.Sent.Count);
        Assert.False(Application.IsQuitting);
        Play();
        Assert.Equal(100u - 8, Dollars);
    }

    /// <summary>
    /// None of the three bodies holds an error of the backend's own: a page, nothing at all, and
    /// JSON without an error in it.
    /// </summary>
    [Theory]
    [InlineData(502, "<html><body><h1>502 Bad Gateway</h1></body></html>")]
    [InlineData(503, "")]
    [InlineData(504, "{}")]
    public void An_error_page_that_a_gateway_made_up_is_a_failed_connection_and_is_tried_again(int status, string page)
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.Network.Script(Purchase, Fault.Reply(status, page), times: 2);

        Assert.True(game.Finish(BuyGarlic())!.success);

        Assert.Equal(3, game.Network.Sent.Count);
        Play();
        Assert.Equal(100u - 8, Dollars);
    }

    [Fact]
    public void A_purchase_that_is_never_answered_gives_up_in_time_and_lets_the_flush_behind_it_through()
    {
        var game = Play();
        game.ExpectFailedRequests();
        // The purchase never gets an answer, however often it is sent, so only the limit on
        // attempts can end it.
        game.Network.Script(Purchase, Fault.Unanswered, ScriptedNetwork.Always);
        var limit = ApiController.Instance.Backend.ExchangeTimeLimit.TotalSeconds;

        var purchase = BuyGarlic();
        // The flush is started while the purchase is in flight and has to wait its turn.
        Ask(3);
        var flush = ActionsSyncronizer.SendActions();

        // Three attempts of one time limit each, with two pauses of 2 seconds between them, make 3
        // limits + 4 seconds; the 5 leaves one to spare.
        Assert.Null(game.Finish(purchase, limit: 3 * (float)limit + 5));
        game.Finish(flush, limit: 1);
        var sent = game.Network.Sent;
        Assert.Equal([Purchase, Purchase, Purchase, Sync], sent.Select(request => request.Path));
        // Each attempt starts one time limit and a pause of 2 seconds after the one before.
        Assert.All([1, 2], attempt => Assert.Equal(limit + 2, sent[attempt].Time - sent[attempt - 1].Time, 0.1));
        Assert.False(Application.IsQuitting);
        Assert.Equal(3u, QuestionsOnServer());
    }

    /// <summary>
    /// The answers take about 100 and 116 seconds in all. Only the gap between pieces may count
    /// against the time limit, so one request is enough in both cases.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(4, 29)]
    public void An_answer_that_keeps_coming_is_waited_for_however_long_it_takes(int pieces, float gap)
    {
        var game = Play();
        game.Network.Script(Stores, Fault.Trickled(pieces, gap));

        Assert.True(game.Finish(ApiController.GetStores<object>(), limit: pieces * gap + 1)!.success);

        Assert.Single(game.Network.Sent);
    }

    [Fact]
    public void An_answer_that_stops_coming_is_given_up_a_time_limit_after_its_last_piece()
    {
        var game = Play();
        game.ExpectFailedRequests();
        // The answer is scripted once, so the second attempt gets the backend's real one and
        // succeeds.
        game.Network.Script(Stores, Fault.StalledAfter(20));
        var limit = ApiController.Instance.Backend.ExchangeTimeLimit.TotalSeconds;

        Assert.True(game.Finish(ApiController.GetStores<object>(), limit: 20 + (float)limit + 5)!.success);

        var sent = game.Network.Sent;
        Assert.Equal(2, sent.Count);
        // The limit runs from the last piece at 20 seconds, not from the start; then come the
        // limit and the pause of 2.
        Assert.Equal(20 + limit + 2, sent[1].Time - sent[0].Time, 0.1);
    }

    [Fact]
    public void A_request_outlasts_a_restart_of_the_backend()
    {
        var game = Play();
        game.ExpectFailedRequests();
        // The player is already signed in when the backend restarts, so the purchase has to get
        // through with what the game held before.
        Backend.Restart();

        Assert.True(game.Finish(BuyGarlic())!.success);
    }

    [Fact]
    public void Requests_go_one_at_a_time_even_when_the_scene_that_made_the_first_has_gone()
    {
        var game = Play();
        // The first answer is held back for 3 seconds, long enough for the second request to queue
        // and the scene to change.
        game.Network.Script(Purchase, Fault.Withheld(3));

        // Run ties the purchase to the current scene, which Load then replaces. Its task is
        // dropped, as only the request behind it matters here.
        _ = Scenes.CurrentScope!.Run(() => BuyGarlic());
        var second = ApiController.GetStores<object>();
        Scenes.Load(DataController.MainScene);

        Assert.True(game.Finish(second)!.success);
        // The second request leaves only when the first has been answered, 3 seconds on; leaving
        // with the scene must neither let it out early nor block it.
        Assert.Equal(3, game.Network.Sent[1].Time - game.Network.Sent[0].Time, 0.1);
    }

    [Fact]
    public void Cancelling_gives_up_an_exchange_in_flight_without_another_attempt()
    {
        var game = Play();
        game.ExpectFailedRequests();
        // Ten minutes is far beyond the test, so only the cancellation can end the exchange.
        game.Network.Script(Stores, Fault.Withheld(600));
        using var cancellation = new CancellationTokenSource();

        var request = ApiController.Get<object>(Stores, closeOnError: true, cancellation.Token);
        game.Wait(1);
        cancellation.Cancel();

        // The caller gets null almost at once, and the single request shows that a cancelled
        // exchange does not count as one to retry.
        Assert.Null(game.Finish(request, limit: 0.1f));
        Assert.Single(game.Network.Sent);
    }

    /// <summary>
    /// Normally one refresh is enough. If it is refused, the game signs in again with its device's
    /// identifier and refreshes once more before it repeats the purchase.
    /// </summary>
    [Theory]
    [InlineData(false, "/auth/refresh")]
    [InlineData(true, "/auth/refresh /auth/signin/customid /auth/refresh")]
    public void An_expired_token_is_replaced_and_the_request_goes_through(bool refreshRefused, string between)
    {
        var game = Play();
        game.ExpectFailedRequests();
        // With times 0 nothing is scripted, and the backend answers the refresh itself.
        game.Network.Script("/auth/refresh", Fault.Error("InvalidToken", status: 401), times: refreshRefused ? 1 : 0);
        Backend.ExpireTokens();

        Assert.True(game.Finish(BuyGarlic())!.success);

        Assert.Equal([Purchase, .. between.Split(' '), Purchase], game.Network.Sent.Select(request => request.Path));
        Assert.Equal(Platforms.CUSTOM_ID, ApiController.Instance.Platform);
    }

    [Fact]
    public void A_refresh_answered_without_a_record_keeps_the_old_token_and_the_request_ends_with_none()
    {
        var game = Play();
        game.ExpectFailedRequests();
        // The answer claims success but has no data, so there is no new token to take over.
        game.Network.Script("/auth/refresh", Fault.Reply(200, """{"success":true}"""), ScriptedNetwork.Always);
        Backend.ExpireTokens();
        var token = ApiController.Instance.AccessToken;

        Assert.Null(game.Finish(BuyGarlic()));

        // The limit counts purchases and refreshes together; without one, a backend that always
        // answers like this would keep the game asking forever.
        Assert.Equal(6, game.Network.Sent.Count);
        Assert.Equal(token, ApiController.Instance.AccessToken);
    }

    [Fact]
    public void Maintenance_is_announced_and_closes_the_game_with_no_other_notice()
    {
        // The backend is replaced before the launch, and the test uses Launch because the game
        // never gets as far as playing.
        Backend = new(configure: options => options with { Maintenance = true });
        var game = Launch();
        game.ExpectFailedRequests();

        game.WaitUntil(() => game.Toasts("api_error_maintenance"));

        Assert.Equal(5, game.WaitUntil(() => Application.IsQuitting), 0.1);
        // Waiting on past the quit shows that no further request and no notice of a lost
        // connection follows.
        game.Wait(10);
        Assert.Single(game.Network.Sent);
        Assert.False(game.HasLogged("Lost connection"));
        Assert.Equal(1, Application.ExitCode);
        Assert.Equal($"Closed for maintenance: the backend at {Backend.Url}.", Application.FailureReason);
    }

    [Fact]
    public void An_old_version_waits_at_the_update_dialog_whose_button_opens_the_store_and_quits()
    {
        // The backend now wants version 2, which the game does not have.
        Backend = new(configure: options => options with { GameVersion = "2" });
        var game = Launch();
        game.ExpectFailedRequests();

        game.WaitUntil(() => game.Toasts("api_update_required"));
        // Unlike maintenance, the dialog has no countdown: after 20 seconds the game is still open
        // and has asked nothing more.
        game.Wait(20);
        Assert.False(Application.IsQuitting);
        Assert.Single(game.Network.Sent);

        game.Press("Update");
        Assert.Equal([$"{Backend.Url}/store"], game.Platform.OpenedUrls);
        // The game leaves a second after the button, with a failure code and a reason for whoever
        // started it.
        Assert.Equal(1, game.WaitUntil(() => Application.IsQuitting), 0.1);
        Assert.Equal(1, Application.ExitCode);
        Assert.Equal(
            $"This version of the game is no longer admitted by the backend at {Backend.Url}: it needs an update.",
            Application.FailureReason);
    }

    [Theory]
    [InlineData("window closed")]
    [InlineData("update pressed")]
    public void A_request_that_met_the_update_dialog_lets_the_game_exit(string how)
    {
        var game = Play();
        game.ExpectFailedRequests();
        // The refusal comes on every purchase, so the request cannot end by succeeding later.
        game.Network.Script(Purchase, Fault.Error("GameVersionUnavailable", status: 403), ScriptedNetwork.Always);
        var purchase = BuyGarlic();
        game.WaitUntil(() => game.Toasts("api_update_required"));
        game.Wait(20);
        // The request stays open while the dialog shows, which is what could hold up the exit.
        Assert.False(purchase.IsCompleted);
        // This action has not been sent yet, so it reaches the backend only if the last flush gets
        // its turn.
        ActionsSyncronizer.AddAction(new PlayerActions.AskQuestion());

        if (how == "update pressed")
            game.Press("Update");
        else
            Application.Quit();

        // The last flush waits for the request in flight, which must end by itself.
        game.WaitUntil(() => Application.CanExit, limit: 10);
        Assert.Null(game.Finish(purchase));
        Assert.Equal(1, Application.ExitCode);
        Assert.Equal(1u, QuestionsOnServer());
    }

    [Fact]
    public void Operations_put_their_arguments_under_the_agreed_keys_and_escape_them_in_a_query()
    {
        var game = Play();
        // The script for "/" answers all the calls below, whatever their path, with an empty
        // object, since only what was sent is checked.
        game.Network.Script("/", Fault.Data(new { }), ScriptedNetwork.Always);

        // The calls are started together but go out one at a time in the order they were made, so
        // the list below can be compared in that order.
        game.Finish(Task.WhenAll(
            ApiController.GetData<object>("a b&c"),
            ApiController.GetPlatformAchievements("play_games"),
            ApiGloomkin.ApiController.GetSceneryData("fog#1", closeOnError: false),
            ApiController.RedeemGift("g"),
            ApiController.ReportPlayer("username", "Rude", "p"),
            ApiController.PurchaseStoreItemAsGift("s", "c", 3, "dollar", "Ann"),
            ApiController.Put<object>("/anything", null),
            ApiController.DeletePlayer()));

        // Unescaped, the & would start another parameter and the # would cut the query short. A
        // null body is sent as the JSON word null, while a DELETE has none.
        Assert.Equal(
            [
                "GET /catalogs/data?key=a%20b%26c",
                "GET /achievements/platform?platform=play_games",
                "GET /gloomkin/data?key=fog%231",
                """POST /players/me/gifts/redeem {"gift":"g"}""",
                """POST /players/me/report {"type":"username","reason":"Rude","playerId":"p"}""",
                "POST /catalogs/stores/purchase/gift "
                + """{"store":"s","content":"c","amount":3,"price":"dollar","player":"Ann"}""",
                "PUT /anything null",
                "DELETE /auth/delete",
            ],
            game.Network.Sent.Select(request => request.ToString()));
    }

    /// <summary>
    /// One garlic costs 8 dollars, the figure behind the balances above. The result is null when no
    /// usable answer came, and has success false when the backend refused.
    /// </summary>
    static Task<ApiResponse<PurchaseStoreItemResponse>?> BuyGarlic(uint amount = 1) =>
        ApiController.PurchaseStoreItem("inv_item_store", "item_inv_garlic", amount, "dollar");
}
