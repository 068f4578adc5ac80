/*
 * Checks the queue of player actions on its way to the server: when it is flushed, what is
 * retried, and what a refusal, a reload, a quit or a deleted account does to it. A test starts a
 * game against a test backend, scripts faults for chosen requests, queues questions with Ask and
 * steps the game on. It then compares three views: the requests sent, what is still queued, and
 * the questions counted on the server. Two outcomes must be kept apart: a refused batch throws
 * OutOfSyncException and reloads the scene, while an unheard one throws UnansweredBatchException
 * and stays queued.
 */
using System.Text.RegularExpressions;
using ApiBrightmoor;

namespace Gloomkin.Tests;

public class ActionsQueueTests : BareGameTest
{
    /// <summary>
    /// Actions not yet acknowledged; the queue is static, so it outlives a reload of the scene.
    /// </summary>
    static int Queued => ActionsSyncronizer.PlayerActions.actions.Count;

    [Fact]
    public void Every_kind_of_action_goes_with_its_own_fields_and_the_backend_takes_them()
    {
        var game = Play();
        PlayerActions.SyncAction[] actions =
        [
            new PlayerActions.AskQuestion(),
            new PlayerActions.UseItem("item_inv_garlic"),
            new PlayerActions.ReleaseSuspect("human_baker_01", ""),
            new PlayerActions.CatchSuspectSuccess("human_baker_01"),
            new PlayerActions.CatchSuspectSuccess("ghost_crier_01", ["double"], ["dollar"]),
            new PlayerActions.CatchSuspectFail("ghost_crier_01"),
            new PlayerActions.RecoverSuspect("ghost_crier_01", recovered: false),
            new PlayerActions.ChangeScenery(Street),
            new PlayerActions.ChangeCharacter("character_wren"),
        ];
        Array.ForEach(actions, ActionsSyncronizer.AddAction);

        // Two flushes at the same time must not send the batch twice: the assertion finds a single
        // request, with the actions in the order they were added.
        game.Finish(Task.WhenAll(ActionsSyncronizer.SendActions(), ActionsSyncronizer.SendActions()));

        Assert.Equal(
            """
            {"actions":[{"name":"ask_question"},
            {"name":"use_item","item":"item_inv_garlic"},
            {"name":"release_suspect","suspect":"human_baker_01","booster":""},
            {"name":"capture_suspect","suspect":"human_baker_01","boosters":null,"rewards":null},
            {"name":"capture_suspect","suspect":"ghost_crier_01","boosters":["double"],"rewards":["dollar"]},
            {"name":"capture_suspect_fail","suspect":"ghost_crier_01"},
            {"name":"recover_suspect","suspect":"ghost_crier_01","recovered":false},
            {"name":"change_scenery","scenery":"scenery_lantern_street"},
            {"name":"change_character","character":"character_wren"}]}
            """.ReplaceLineEndings(""),
            Assert.Single(game.Network.Sent).Body);
    }

    [Fact]
    public void A_full_batch_goes_at_once_and_what_is_added_meanwhile_waits_for_the_next_flush()
    {
        var game = Play();
        // Holding the answer for 2 seconds keeps the first batch in flight while further questions
        // arrive.
        game.Network.Script(Sync, Fault.Withheld(2));

        Ask(29);
        Assert.Empty(game.Network.Sent);
        // The first of these three is the 30th and fills the batch, which goes without waiting for
        // the period. The other two stay behind, even after the answer has come.
        Ask(3);
        game.Wait(3);
        Assert.Single(game.Network.Sent);
        Assert.Equal(2, Queued);

        // Pausing the application flushes as well, which brings the server to 30 + 2 = 32.
        Application.SetPaused(true);
        game.Step();
        Assert.Equal(32u, QuestionsOnServer());
    }

    [Fact]
    public void A_refused_periodic_flush_reloads_from_the_server_and_the_next_period_flushes_again()
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.Network.Script(Sync, Fault.Error("InvalidAction"));
        Ask(5);
        // Ask leaves this count to the test. It is raised by hand so that its return to 0 shows
        // that the server's record replaced the local one.
        DataController.Player.stats.askedQuestionsCount = 5;

        game.WaitUntil(() => game.Toasts("out_of_sync_title"), limit: 70);
        Assert.True(game.IsLoading);
        game.WaitUntil(() => !game.IsLoading);

        Assert.Equal([Sync, Initialize], game.Network.Sent.Select(request => request.Path));
        // Scenes and loads include those of the start, so 2 means exactly one reload.
        Assert.Equal((2, 2, 0u), (game.ScenesBuilt, game.DataLoads, DataController.Player.stats.askedQuestionsCount));
        Ask(2);
        game.WaitUntil(() => Queued == 0, limit: 60);
        Assert.Equal(2u, QuestionsOnServer());
    }

    /// <summary>
    /// A refusal is final after one attempt, while a gateway error is tried three times before the
    /// flush gives up.
    /// </summary>
    [Theory]
    [InlineData("refused", 1, false)]
    [InlineData("gateway", 3, false)]
    [InlineData("refused", 1, true)]
    [InlineData("gateway", 3, true)]
    public void A_periodic_or_last_flush_that_fails_says_so_in_one_line(string fault, int times, bool atQuit)
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.Network.Script(Sync, fault == "refused" ? Fault.Error("InvalidAction") : Fault.Reply(504, ""), times);
        Ask(2);

        if (atQuit)
            game.Quit();
        game.WaitUntil(() => game.Network.SentTo(Sync).Count == times, limit: 70);
        // Leaves time for a second message, which the check for a single line would catch.
        game.Wait(5);

        Assert.Single(game.Logged, line => line.Message.Contains("Error sending actions"));
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("\n   at "));
    }

    [Theory]
    [InlineData("unanswered")]
    [InlineData("gateway")]
    public void A_flush_that_a_silent_server_or_a_gateway_spoils_is_sent_again_and_nothing_is_lost(string fault)
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.Network.Script(Sync, fault == "gateway" ? Fault.Reply(504, "") : Fault.Unanswered);
        Ask(4);

        game.Finish(ActionsSyncronizer.SendActions(), limit: 60);

        // The second request is the retry. It succeeds, so there is no reload and the queue is
        // empty.
        Assert.Equal([Sync, Sync], game.Network.Sent.Select(request => request.Path));
        Assert.Equal((1, 0), (game.ScenesBuilt, Queued));
        Assert.Equal(4u, QuestionsOnServer());
    }

    /// <summary>
    /// The number is how many attempts one flush makes for that fault. All of them are spoiled, so
    /// the flush fails and the batch is left for a later one.
    /// </summary>
    [Theory]
    [InlineData("gateway", 3)]
    [InlineData("lost answers", 3)]
    [InlineData("silent", 5)]
    [InlineData("late", 3)]
    [InlineData("garbled", 1)]
    public void A_batch_that_no_attempt_hears_stays_queued_and_goes_again_as_it_was(string fault, int times)
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.Network.Script(Sync, fault switch
        {
            "gateway" => Fault.Reply(504, ""),
            "lost answers" => Fault.LostAnswer,
            "late" => Fault.Withheld(35),
            "garbled" => Fault.Garbled,
            _ => Fault.Unanswered,
        }, times);
        Ask(4);

        Assert.Throws<UnansweredBatchException>(() => game.Finish(ActionsSyncronizer.SendActions(), limit: 100));
        // Added after the failure, these must not join the kept batch: it has to go again with the
        // same body and key, so that a server that had already stored it can recognise it.
        Ask(2);
        game.WaitUntil(() => Queued == 0, limit: 200);

        var sent = game.Network.SentTo(Sync).Select(request => (request.Body, Key: request.Header("Idempotency-Key")));
        var (kept, later) = (sent.SkipLast(1).Distinct().Single(), sent.Last());
        // For a gateway error that is 3 failed attempts, 1 successful repeat and 1 request for the
        // later questions: 5 in all.
        Assert.Equal(times + 2, sent.Count());
        Assert.Equal((4, 2), (Regex.Count(kept.Body!, "ask_question"), Regex.Count(later.Body!, "ask_question")));
        Assert.NotEqual(kept.Key, later.Key);
        Assert.Equal((1, false), (game.ScenesBuilt, game.Toasts("out_of_sync_title")));
        // 4 + 2: even where only the answers were lost, the repeated batch is not counted twice.
        Assert.Equal(6u, QuestionsOnServer());
    }

    [Fact]
    public void A_disk_that_fills_mid_game_keeps_the_rounds_and_is_told_once_until_a_write_is_stored_again()
    {
        var told = new List<string>();
        using var device = new ScriptedDevice(Backend);
        // Tell collects what would be told about the backend, so the test can count the messages.
        var backend = new BackendSettings { Url = Task.FromResult(Backend.Url), ApiKey = TestBackend.ApiKey, Tell = told.Add };
        var game = Launch(device.Services with { Backend = backend }).Loaded();
        game.ExpectFailedRequests();
        game.ExpectErrors("cannot store anything");
        var full = Fault.Error("DiskFull", "The server's disk is full", status: 507);
        // Three faults use up the attempts of one flush, so it ends unheard, with its questions
        // still queued.
        void FailAFlush()
        {
            device.Network.Script(Sync, full, times: 3);
            Ask(2);
            Assert.Throws<UnansweredBatchException>(() => game.Finish(ActionsSyncronizer.SendActions(), limit: 100));
        }

        FailAFlush();
        // A second failure in a row must add no message. Only the successful flush that follows
        // lets the next failure be told again, hence two messages for three failures.
        FailAFlush();
        game.Finish(ActionsSyncronizer.SendActions());
        FailAFlush();
        game.Finish(ActionsSyncronizer.SendActions());

        Assert.Equal(Enumerable.Repeat($"The backend at {Backend.Url} cannot store anything: its disk is full.", 2), told);
        Assert.Equal((1, false), (game.ScenesBuilt, game.Toasts("out_of_sync_title")));
        Assert.Equal(6u, QuestionsOnServer());
    }

    /// <summary>
    /// After half a second the running reload has yet to fetch the record, and that fetch covers
    /// the second failure too: 2 scenes. After 2.5 seconds the record is already in and may be
    /// stale, so a third scene is built.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(2.5f, 3)]
    public void A_failure_during_a_reload_needs_another_only_if_the_record_was_already_fetched(float after, int scenes)
    {
        var game = Play();
        game.ExpectFailedRequests();

        FailAFlush(game);
        game.Wait(after);
        FailAFlush(game);
        game.Wait(0.2f);
        // Even where another reload is needed, it does not start at once on top of the running
        // one.
        Assert.Equal(2, game.ScenesBuilt);

        game.Wait(10);
        Assert.Equal((scenes, scenes, false), (game.ScenesBuilt, game.DataLoads, game.IsLoading));
    }

    [Fact]
    public void A_reload_tells_the_player_a_second_after_the_new_scene_and_lifts_the_panel_a_second_after_its_data()
    {
        var game = Play();
        game.ExpectFailedRequests();

        FailAFlush(game);
        // Each wait counts from the end of the one before: the message comes 1 second after the
        // scene, the data 1 second after the message, and the panel lifts at least 1 second after
        // that.
        game.WaitUntil(() => game.ScenesBuilt == 2);
        var told = game.WaitUntil(() => game.Toasts("out_of_sync_title"));
        var loaded = game.WaitUntil(() => game.DataLoads == 2);
        var lifted = game.WaitUntil(() => !game.IsLoading);

        Assert.Single(game.Network.SentTo(Initialize));
        Assert.Equal(1, told, 0.1);
        Assert.Equal(1, loaded, 0.1);
        Assert.InRange(lifted, 1, 1.5f);
    }

    [Fact]
    public void A_journey_overtaken_by_a_reload_is_dropped_and_the_server_says_where_the_player_is()
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.Network.Script($"key={Funfair}", Fault.Withheld(3));

        var journey = DataController.Instance.ChangeWorld(Funfair);
        DataController.Instance.ReloadScene();

        // The journey ends with false instead of throwing or hanging, and its late answer must not
        // move the player.
        Assert.False(game.Finish(journey));
        game.WaitUntil(() => !game.IsLoading);
        Assert.Equal((Street, Street), (DataController.Player.stats.scenery, DataController.CurrentScenery));
    }

    [Fact]
    public void A_flush_answered_after_a_reload_emptied_the_queue_leaves_what_was_queued_since()
    {
        var game = Play();
        game.Network.Script(Sync, Fault.Withheld(3));
        Ask(3);
        var flush = ActionsSyncronizer.SendActions();

        DataController.Instance.ReloadScene();
        game.WaitUntil(() => game.ScenesBuilt == 2);
        // The queue must have been emptied before the new questions are added, or they would be
        // dropped with the old ones.
        game.Wait(0.1f);
        Ask(2);
        game.Finish(flush);

        // The late answer concerns the 3 old actions. Taking 3 off the front of the queue now
        // would lose the 2 new ones.
        Assert.Equal(2, Queued);
    }

    [Fact]
    public void A_reload_that_cannot_fetch_the_player_closes_the_game()
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.Network.Script(Initialize, Fault.EmptyBody);

        FailAFlush(game);

        game.WaitUntil(() => game.Toasts("api_error_lost_connection"));
        game.WaitUntil(() => Application.CanExit);
        // Only the load at the start counts; the failed one brought no data.
        Assert.Equal(1, game.DataLoads);
    }

    [Fact]
    public void Quitting_saves_the_queue_in_time_even_when_the_token_has_expired()
    {
        var game = Play();
        game.ExpectFailedRequests();
        // Renewing the expired token is refused too, so the last flush has to get through without
        // that refresh.
        game.Network.Script("/auth/refresh", Fault.Error("InvalidToken", status: 401));
        Backend.ExpireTokens();
        Ask(4);

        game.Quit();

        Assert.Equal(0, Application.ExitCode);
        Assert.Equal(4u, QuestionsOnServer());
    }

    /// <summary>
    /// Held is the delay of the answer in seconds, with -1 for none at all. In that case the quit
    /// gives up waiting after about 30 seconds and does not sit through all the scripted attempts.
    /// </summary>
    [Theory]
    [InlineData("/leaderboards", 25, 25)]
    [InlineData(Sync, 25, 25)]
    [InlineData("/leaderboards", -1, 30)]
    public void A_quit_waits_for_the_exchange_in_flight_and_then_sends_the_queue(string path, int held, int waited)
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.Network.Script(path, held < 0 ? Fault.Unanswered : Fault.Withheld(held), times: held < 0 ? 3 : 1);
        Ask(2);
        var inFlight = path == Sync ? ActionsSyncronizer.SendActions() : DataController.Instance.LoadLeaderboards(true);
        // Lets the exchange get under way first. With the sync path it carries 2 questions and the
        // quit sends the other 3; with the leaderboards the quit has all 5 to send.
        game.Step();
        Ask(3);

        var quitAt = Clock.RealTime;
        game.Quit();

        Assert.True(Application.CanExit);
        Assert.InRange(Clock.RealTime - quitAt, waited - 0.5, waited + 3);
        Assert.Equal(0, Application.ExitCode);
        Assert.Equal(5u, QuestionsOnServer());
    }

    [Theory]
    [InlineData("Unheard", 0)]
    [InlineData("GameUnavailable", 1)]
    [InlineData("GameVersionUnavailable", 1)]
    public void A_refused_last_flush_neither_holds_up_the_exit_nor_brings_the_scene_back(string code, int exitCode)
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.Network.Script(Sync, Fault.Error(code));
        Ask(1);

        game.Quit();
        // Time enough for a reload or a repeated request to show itself, if the refusal had
        // started one.
        game.Wait(10);

        Assert.Equal(1, game.ScenesBuilt);
        Assert.Single(game.Network.Sent);
        // Maintenance and a version turned away each keep the last rounds from the server: the exit says so.
        Assert.Equal(exitCode, Application.ExitCode);
    }

    [Fact]
    public void After_the_account_is_deleted_nothing_more_is_sent_not_even_what_was_waiting_its_turn()
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.Network.Script("/auth/delete", Fault.Withheld(1));
        Ask(3);

        var deletion = ApiController.DeletePlayer();
        // The pause asks for a flush while the deletion is still unanswered, so that flush has to
        // wait its turn and must then be dropped.
        Application.SetPaused(true);
        Assert.True(game.Finish(deletion)!.success);
        Ask(1);
        // An action added after the deletion is not even queued.
        Assert.Equal(0, Queued);
        Assert.Null(game.Finish(ApiController.ReportAchievement("ach_ask_10")));
        game.Wait(3);
        game.Quit();

        // The one request is the deletion itself: neither the waiting flush, the achievement nor
        // the quit sent anything.
        Assert.Single(game.Network.Sent);
        Assert.Equal(1, game.ScenesBuilt);
    }

    /// <summary>
    /// Needs no scripted fault: the backend itself refuses an item it does not know. The refusal
    /// also sets off the reload that the callers go on to observe.
    /// </summary>
    static void FailAFlush(BareGame game)
    {
        ActionsSyncronizer.AddAction(new PlayerActions.UseItem("no_such_item"));
        Assert.Throws<OutOfSyncException>(() => game.Finish(ActionsSyncronizer.SendActions()));
    }
}
