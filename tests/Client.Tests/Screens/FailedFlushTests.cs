/*
 * Puts each kind of request through the same failure: an action is queued, its flush is answered
 * with status 500, and the request's button is pressed. The scene must then be replaced, the
 * request's path must have received nothing, and the player's figures must be unchanged. The table
 * in Requests supplies both the path to watch and the presses that lead to it, and Kinds turns its
 * keys into test cases.
 */
namespace Gloomkin.Tests;

/// <summary>What spends or grants on the server goes after the queued actions, and not at all when they fail.</summary>
public sealed class FailedFlushTests
{
    const string Garlic = "item_inv_garlic", Box = "box_inv_small";

    /// <summary>
    /// A new entry becomes a case by itself. Its path must be the one its presses would reach, or
    /// the check that nothing was sent proves nothing.
    /// </summary>
    internal static readonly Dictionary<string, (string Path, Action<PlayedGame> Ask)> Requests = new()
    {
        ["item"] = ("/stores/purchase", game => game.PressIn(game.GoToOffer(Garlic), "Buy dollar")),
        ["box"] = ("/inventory/consume", game => game.PressIn(game.GoToHeld(Box), "Open Box")),
        ["scenery"] = ("/stores/purchase", AskForScenery),
        ["gift"] = ("/purchase/gift", AskForGift),
        ["code"] = ("/codes/redeem", AskForCode),
    };

    public static TheoryData<string> Kinds => [.. Requests.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Nothing_is_asked_for_and_the_reloaded_game_plays_and_sells_again(string kind)
    {
        using var game = PlayedGame.Start(new()
        {
            Catalogue = catalogue => catalogue.NewPlayer(level: 4).Owning("dollar", 1000).Owning(Box),
        });
        game.ExpectErrors("Scripted refusal");
        game.DismissNamePrompt();
        // Taken before anything fails: the scope serves to recognise the reload, and the figures
        // to show that nothing was spent or granted.
        var (before, scene, (path, ask)) = (Figures.Now(), Scenes.CurrentScope, Requests[kind]);
        // Without this question there would be no queued action for the request to flush, and so
        // no failure to stop it.
        game.Ask();
        game.Network.Script("/sync/actions", Fault.Error("InternalError", status: 500));

        ask(game);
        game.WaitUntil(() => Scenes.CurrentScope != scene);
        game.FinishLoading().DismissNamePrompt();
        game.WaitForQuestions();

        Assert.Empty(game.Network.SentTo(path));
        Assert.Equal(before, Figures.Now());
        game.Buy(Garlic);
        // The player began with 1000 dollars and one garlic costs 8, so 992 means that this
        // purchase alone was charged.
        Assert.Equal(992u, Figures.Now().Dollars);
    }

    static void AskForScenery(PlayedGame game)
    {
        game.OpenScenery("scenery_shuttered_funfair");
        game.Press("Scenery Dollars");
    }

    static void AskForGift(PlayedGame game)
    {
        game.PressIn(game.GoToOffer(Garlic), "Gift");
        game.Type("Friend");
        game.PressIn(game.Shown("Send Gift")!, "Buy dollar");
    }

    static void AskForCode(PlayedGame game)
    {
        game.OpenSettings("Codes");
        game.Fill("Code Field", "LAMPLIGHTER");
        game.Press("Redeem Code");
    }
}
