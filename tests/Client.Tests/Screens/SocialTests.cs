/*
 * Plays several accounts on one backend, or one account against scripted faults, to check the
 * gifts screen, the leaderboard and the reporting of players. Join starts a game under a name and
 * renames its player to match, so that others can send gifts to that name. What one player does
 * reaches another's screen after a restart, which loads gifts and rankings afresh. The fault tests
 * fail an opening or a report, then press again and check that the effect came once and the screen
 * was updated.
 */
namespace Gloomkin.Tests;

/// <summary>Received gifts and the leaderboard, between players of one backend.</summary>
public sealed class SocialTests
{
    const string Opening = "/gifts/redeem", Reporting = "/me/report", Ranking = "/leaderboards/ranking";

    static RankingItem[] Rows => [.. Scenes.Root.All<RankingItem>()];

    [Fact]
    public void Two_players_exchange_a_gift_and_see_each_other_ranked()
    {
        using var backend = new TestBackend();
        using var ada = Join(backend, "Ada");
        using var bob = Join(backend, "Bob");
        bob.Investigate("human_baker_01");
        bob.Release();
        bob.Settle();
        // Read right after Bob's investigation, as his score on the board must equal this figure.
        // Ada has not investigated and is ranked with 0.
        var reputation = $"{Figures.Now().Xp}";
        bob.SendGift("item_inv_feather", "Ada");

        ada.Restart().Press("Gifts Button");
        Assert.True(ada.Shows("Bob") && ada.Shows("Chief Harrow"));
        ada.PressIn(Scenes.Root.All<UIGiftItem>().Single(row => row.Item.from == "Bob").Node, "Open Gift");
        // DismissReveal returns how many rewards were shown, here the one feather.
        Assert.Equal(1, ada.DismissReveal());
        ada.WaitUntil(() => !ada.Shows("Bob"));
        Assert.Equal(1u, ada.Holding("item_inv_feather"));
        Assert.True(ada.Shows("Chief Harrow"));

        foreach (var (player, place) in new[] { (bob, 1), (ada, 2) })
        {
            player.Restart().Press("Leaderboard Button");
            string[] Words(Node row) => [.. row.All<Label>().Select(label => label.Text).Where(text => text != "")];
            Assert.Equal(
                [["1", "Bob", reputation, "Report"], ["2", "Ada", "0", "Report"]], Rows.Select(row => Words(row.Node)));
            Assert.True(player.Shows($"#{place}"));
            // The row tinted as the player's own must be the one at their place: Bob's first, then
            // Ada's second.
            Assert.Same(Rows[place - 1], Rows.Single(row => row.Node.All<Image>().First().Color == row.meColor));
        }

        Assert.Equal(1u, ada.Holding("item_inv_feather"));
    }

    [Fact]
    public void A_gift_that_would_not_open_is_kept_and_the_last_one_takes_its_screen_with_it()
    {
        using var game = PlayedGame.Start();
        game.ExpectErrors("Request ");
        // The faults are used up in order: the first opening fails, and the second is only
        // delayed, which leaves time for the double press.
        game.Network.Script(Opening, Fault.Error("InternalError", status: 500));
        game.Network.Script(Opening, Fault.Withheld(2));
        game.Press("Gifts Button");
        Assert.Null(game.Shown("Report"));

        game.Press("Open Gift");
        game.WaitForText("something_has_gone_wrong");
        game.Wait(0.4f);
        game.PressTwice("Open Gift");
        Assert.Equal(3, game.DismissReveal());
        game.WaitUntil(() => game.Shown("Gifts") is null);

        // The failed opening and the successful one make two requests, so the double press sent
        // just one. The gift's 50 dollars raise 100 to 150.
        Assert.Equal((2, 150u, false), (game.Network.SentTo(Opening).Count, Figures.Now().Dollars, game.HasGifts));
        Assert.False(game.Restart().HasGifts);
        Assert.Equal(150u, Figures.Now().Dollars);
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("garbled")]
    public void A_gift_whose_answers_never_came_through_opens_on_the_next_press_and_only_once(string fault)
    {
        using var game = PlayedGame.Start();
        game.ExpectErrors("Request ", "JsonException");
        // A lost answer is asked for again automatically, so it takes three in a row for the press
        // to fail. A garbled one fails the press at once.
        game.Network.Script(Opening, fault == "lost" ? Fault.LostAnswer : Fault.Garbled, times: fault == "lost" ? 3 : 1);
        game.Press("Gifts Button");

        game.Press("Open Gift");
        game.WaitForText("something_has_gone_wrong");
        game.Wait(0.4f);
        game.Press("Open Gift");
        Assert.Equal(3, game.DismissReveal());
        game.WaitUntil(() => game.Shown("Gifts") is null);

        // Both presses must send the same key, since that is how the server can tell that the gift
        // has been opened already.
        Assert.Single(game.Network.SentTo(Opening).DistinctBy(request => request.Header("Idempotency-Key")));
        Assert.Equal((150u, false), (Figures.Now().Dollars, game.HasGifts));
        Assert.False(game.Restart().HasGifts);
        Assert.Equal(150u, Figures.Now().Dollars);
    }

    /// <summary>The refusal's code decides, whatever its message says.</summary>
    [Theory]
    [InlineData("NotFound", "No such gift", 404, false)]
    [InlineData("Conflict", "Gift not found", 409, true)]
    public void A_gift_that_the_server_no_longer_has_leaves_the_list(string code, string message, int status, bool kept)
    {
        using var game = PlayedGame.Start();
        game.ExpectErrors("Request ");
        // The second case carries a message that sounds like a missing gift under a different
        // code, and the gift must stay.
        game.Network.Script(Opening, Fault.Error(code, message, status));
        game.Press("Gifts Button");

        game.Press("Open Gift");
        game.WaitForText("something_has_gone_wrong");
        game.Wait(1);

        Assert.Equal((kept, kept), (game.Shown("Gifts") is not null, game.HasGifts));
        // The gift pays nothing in either case, whether it is kept or removed.
        Assert.Equal(100u, Figures.Now().Dollars);
    }

    [Theory]
    [InlineData("Gifts")]
    [InlineData("Leaderboard")]
    public void A_report_is_confirmed_only_when_it_has_arrived(string screen)
    {
        using var backend = new TestBackend();
        using var rude = Join(backend, "Rude");
        using var game = Join(backend, "Polite");
        rude.SendGift("item_inv_feather", "Polite");
        game.ExpectErrors("Request ");
        // Scripted before the restart and still in force after it, so the first report fails.
        game.Network.Script(Reporting, Fault.Error("InternalError", status: 500));
        game.Restart().Press($"{screen} Button");
        var report = game.Shown(screen)!.Find("Report")!;

        game.Press(report);
        game.WaitForText("something_has_gone_wrong");
        game.Wait(0.4f);
        game.Press(report);
        game.WaitForText("reported_player");

        Assert.False(report.IsOnScreen);
        // Both the failed report and the repeated one must name the player whose row was pressed.
        Assert.Equal(2, game.Network.SentTo(Reporting).Count(request => request.Body!.Contains("\"Rude\"")));
    }

    [Fact]
    public void A_long_board_is_cut_short_and_its_names_are_never_taken_for_markup()
    {
        const string Name = "<size=300>Loud</size>";
        // Eighty entries exceed the fifty rows the board shows. Their character is unknown to the
        // client, which must not keep the rows from appearing.
        var rankings = Enumerable.Range(1, 80).Select(position => new
        {
            position,
            username = Name,
            score = "1",
            player = new { id = "1", stats = new { character = "character_from_a_later_version" } },
        });
        using var game = PlayedGame.Launch();
        game.Network.Script(Ranking, Fault.Data(new { score = new[] { new { name = "reputation", rankings } } }));

        game.FinishLoading().Press("Leaderboard Button");

        Assert.Equal(50, Rows.Length);
        // The name must appear letter for letter, tags included, on a label that does not
        // interpret them.
        Assert.False(Rows[0].Node.All<Label>().Single(label => label.Text == Name).AllowsMarkup);
        // This board gives the player no place of their own, so no label may show a number sign.
        Assert.False(game.Shows("#"));
    }

    [Fact]
    public void Without_rankings_there_is_no_way_to_the_leaderboard()
    {
        using var game = PlayedGame.Launch();
        game.ExpectErrors("LeaderboardsRespect is null or empty");
        // The board is present but its list of rankings is missing, which the client reports as
        // the error expected above.
        game.Network.Script(Ranking, Fault.Data(new { score = new[] { new { name = "reputation" } } }));

        // Waiting for the questions makes sure the main screen is ready, so the button is missing
        // and not merely late.
        game.FinishLoading().WaitForQuestions();

        Assert.Null(game.Shown("Leaderboard Button"));
    }

    static PlayedGame Join(TestBackend backend, string name)
    {
        var game = PlayedGame.Start(new() { SharedBackend = backend, Player = name });
        game.Rename(name);
        return game;
    }
}
