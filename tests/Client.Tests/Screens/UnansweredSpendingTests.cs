/*
 * Breaks the answer to a request that changes the player's holdings, then compares what the game
 * shows with what a restart brings back. One test runs each request of FailedFlushTests with each
 * fault and buys garlic afterwards; the other loses a flush just before a purchase. Both begin
 * from the same stocked player.
 */
namespace Gloomkin.Tests;

/// <summary>What spends or grants on the server and is never answered may have been made all the same.</summary>
public sealed class UnansweredSpendingTests
{
    const string Garlic = "item_inv_garlic", Box = "box_inv_small";

    public static TheoryData<string, string> Cases => new MatrixTheoryData<string, string>(
        [.. FailedFlushTests.Requests.Keys], ["lost", "garbled"]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_shows_what_the_server_holds_and_a_second_purchase_is_a_deliberate_one(string kind, string fault)
    {
        using var game = Start();
        var (scene, (path, ask)) = (Scenes.CurrentScope, FailedFlushTests.Requests[kind]);
        // Both faults deliver the request before they spoil the answer, so the server has already
        // acted on it.
        game.Network.Script(path, fault == "lost" ? Fault.LostAnswer : Fault.Garbled, times: fault == "lost" ? 3 : 1);

        ask(game);
        // Stops on either outcome, so that an error message in place of a reload fails at the next
        // line.
        game.WaitUntil(() => Scenes.CurrentScope != scene || game.Says("something_has_gone_wrong"));
        Assert.NotEqual(scene, Scenes.CurrentScope);
        game.FinishLoading().DismissNamePrompt();
        var shown = Figures.Now();
        game.Buy(Garlic);
        var bought = Figures.Now();
        game.Restart();

        Assert.Equal(bought, Figures.Now());
        // Garlic costs 8 dollars, so a drop of exactly 8 means that this purchase was charged once
        // and nothing else was.
        Assert.Equal(shown.Dollars - 8, bought.Dollars);
    }

    [Fact]
    public void A_purchase_after_a_flush_that_got_no_answer_is_not_made_and_the_player_is_told()
    {
        using var game = Start();
        var (scene, before) = (Scenes.CurrentScope, Figures.Now());
        game.Ask();
        game.Network.Script("/sync/actions", Fault.Reply(504, ""), times: 3);

        game.PressIn(game.GoToOffer(Garlic), "Buy dollar");
        game.WaitForText("something_has_gone_wrong");

        Assert.Empty(game.Network.SentTo("/stores/purchase"));
        Assert.Equal(scene, Scenes.CurrentScope);
        game.Restart();
        // The scripted 504 replies never reached the server, so the question counts here only if
        // it outlived them and was sent later.
        Assert.Equal(before.Asked + 1, Figures.Now().Asked);
    }

    static PlayedGame Start()
    {
        var game = PlayedGame.Start(new()
        {
            Catalogue = catalogue => catalogue.NewPlayer(level: 4).Owning("dollar", 1000).Owning(Box),
        });
        game.ExpectErrors("Request ", "Error sending actions", nameof(UnansweredBatchException), "JsonException");
        game.DismissNamePrompt();
        return game;
    }
}
