/*
 * Buys sceneries from the map and travels to them, in games whose catalogue each test shapes
 * through Start. The tests act on a scenery's details view, then read the outcome from the
 * player's balances, the current scenery and the sprites drawn for pins and backdrop. Travel is
 * possible only before a question has been asked, so the tests that press the travel button
 * themselves and expect to set off call WaitForQuestions first. Restarts show whether a result was
 * stored or only displayed.
 */
namespace Gloomkin.Tests;

public sealed class SceneryTests
{
    const string Street = "scenery_lantern_street", Funfair = "scenery_shuttered_funfair";
    const string Harbour = "scenery_foggy_harbour", Purchase = "/stores/purchase";

    static StatsController Stats => PlayerController.Local.StatsController;

    [Theory]
    [InlineData("dollar", 1600u, 25u)]
    [InlineData("diamond", 2000u, 0u)]
    public void A_purchase_and_a_journey_survive_a_restart(string currency, uint dollars, uint diamonds)
    {
        // The funfair costs 400 dollars or 25 diamonds, and the player can pay either way: 2000 -
        // 400 leaves 1600, 25 - 25 leaves 0, and the balance that was not used stays as it was.
        using var game = Start(c => c.NewPlayer(level: 4).Owning("dollar", 2000).Owning("diamond", 25));

        Assert.True(game.BuyScenery(Funfair, currency));
        Assert.Equal((dollars, diamonds), (Stats.Dollar.Amount, Stats.Diamond.Amount));
        Assert.Equal("marker_owned", Pin(Funfair));
        game.TravelTo(Funfair);
        Assert.Null(game.Shown("Map"));
        Assert.Equal(("marker_owned", "marker_current"), (Pin(Street), Pin(Funfair)));
        Assert.Equal(Funfair, Backdrop());

        game.Restart();
        Assert.Equal(Funfair, DataController.CurrentScenery);
        Assert.Equal(Funfair, Backdrop());
        Assert.Equal((dollars, diamonds), (Stats.Dollar.Amount, Stats.Diamond.Amount));
        Assert.Contains(DataController.PlayerAchievements, owned => owned.name == "ach_unlock_funfair");
    }

    [Fact]
    public void The_details_offer_only_what_the_player_can_do()
    {
        // The player is one level short of the harbour's 8 and one diamond short of the funfair's
        // 25, but has exactly its 400 dollars, so the dollar button is the only one to be offered.
        using var game = Start(c => c.NewPlayer(level: 7).Owning("dollar", 400).Owning("diamond", 24));
        string[] buttons = ["Scenery Dollars", "Scenery Diamonds", "Scenery Go"];

        foreach (var (scenery, text, offered) in new (string, string, string[])[]
        {
            (Harbour, "Reach level 8", []),
            (Funfair, "400", ["Scenery Dollars"]),
            (Street, "You are here", []),
        })
        {
            game.OpenScenery(scenery);
            Assert.True(game.Shows(text), text);
            Assert.Equal(offered, buttons.Where(game.CanPress));
            game.PressKey(Key.Back);
            game.Wait(0.5f);
        }
    }

    [Theory]
    [InlineData("Not enough dollar", "not_enough_currency")]
    [InlineData("Closed for stocktaking", "something_has_gone_wrong")]
    [InlineData("", "something_has_gone_wrong")]
    public void A_refused_purchase_says_why_costs_nothing_and_can_be_tried_again(string refusal, string toast)
    {
        using var game = Start(c => c.NewPlayer(level: 4).Owning("dollar", 400));
        game.ExpectErrors("Request ");
        // An empty refusal stands for a success that brought no purchase.
        var fault = refusal == "" ? Fault.Data(null) : Fault.Error("refused", refusal);
        // The fault answers each attempt until Mend is called, so a repeated request cannot turn
        // the refusal into a success.
        game.Network.Script(Purchase, fault, ScriptedNetwork.Always);

        Assert.False(game.BuyScenery(Funfair));
        Assert.True(game.Says(toast));
        Assert.Equal(400u, Stats.Dollar.Amount);

        game.Network.Mend();
        Assert.True(game.BuyScenery(Funfair));
    }

    [Fact]
    public void A_slow_purchase_cannot_be_repeated_and_does_not_open_the_way_to_another_scenery()
    {
        // Level 8 meets the harbour's requirement, so the player's level cannot be what disables
        // its button below.
        using var game = Start(c => c.NewPlayer(level: 8).Owning("dollar", 5000));
        game.Network.Script(Purchase, Fault.Withheld(4));

        game.OpenScenery(Funfair);
        game.Press("Scenery Dollars");
        foreach (var scenery in new[] { Funfair, Harbour })
        {
            game.Close("Scenery Details");
            game.OpenScenery(scenery);
            Assert.False(game.CanPress("Scenery Dollars"));
        }

        game.WaitUntil(() => game.OwnsScenery(Funfair));
        // The harbour's details are the ones open now. The funfair's purchase arriving late must
        // not put a travel button on them.
        Assert.Null(game.Shown("Scenery Go"));
        Assert.Equal(4600u, Stats.Dollar.Amount);
    }

    [Fact]
    public void A_journey_closes_the_map_on_arrival_and_lifts_the_loading_panel_a_little_later()
    {
        using var game = Start(c => c.NewPlayer(level: 4).Owning(Funfair));
        game.WaitForQuestions();
        game.OpenScenery(Funfair);

        game.Press("Scenery Go");
        game.WaitUntil(() => DataController.CurrentScenery == Funfair);
        // One frame lets the views react to the new scenery before they are examined.
        game.Step();

        Assert.True(game.IsLoading);
        // The views are looked up from the root because they must be found although they are
        // hidden.
        Assert.All(new[] { "Map", "Scenery Details" }, view => Assert.False(((View)Scenes.Root.Find(view)!).IsVisible));
        // The panel starts to go after two seconds, and takes a moment to fade.
        Assert.InRange(game.WaitUntil(() => !game.IsLoading), 2f, 2.5f);
    }

    [Fact]
    public void Travel_is_refused_once_a_question_has_been_asked()
    {
        using var game = Start(c => c.NewPlayer(level: 4).Owning(Funfair));
        game.Ask();

        game.OpenScenery(Funfair);
        game.Press("Scenery Go");

        Assert.True(game.Says("wait_questions_phase"));
        // WaitUntil returns the seconds it waited, so this also checks that a refused press blocks
        // the button for about two seconds.
        Assert.InRange(game.WaitUntil(() => game.CanPress("Scenery Go")), 1.9f, 2.1f);
        Assert.Equal(Street, DataController.CurrentScenery);
    }

    [Fact]
    public void A_failed_journey_gives_the_screen_back_and_leaves_the_player_where_they_were()
    {
        using var game = Start(c => c.NewPlayer(level: 4).Owning(Funfair));
        game.ExpectErrors("Error loading scenery data", "Error on deserialize");
        // The request for the funfair's own data gets an empty answer, so the journey fails after
        // it has begun.
        game.Network.Script(Funfair, Fault.Data(null));
        game.WaitForQuestions();

        game.OpenScenery(Funfair);
        game.Press("Scenery Go");
        game.WaitUntil(() => game.Says("something_has_gone_wrong") && game.CanPress("Scenery Go"));

        game.Restart();
        Assert.Equal(Street, DataController.CurrentScenery);
    }

    [Fact]
    public void A_scenery_that_is_not_on_sale_is_coming_soon_and_cannot_be_opened()
    {
        // Removing the offer at index 3 takes the manor graveyard off sale, while its place on the
        // map remains.
        using var game = Start(c => c.Edit("stores.json", stores => stores["scenery_store"]!.AsArray().RemoveAt(3)));

        game.OpenScenery(Harbour);
        game.Close("Scenery Details");

        Assert.True(game.Shows("Coming soon"));
        Assert.False(game.CanPress("scenery_manor_graveyard"));
    }

    static PlayedGame Start(Action<CatalogueCopy> catalogue)
    {
        var game = PlayedGame.Start(new() { Catalogue = catalogue });
        game.DismissNamePrompt();
        return game;
    }

    /// <summary>
    /// Gives null when the backdrop draws something other than a sprite, so a comparison fails
    /// instead of throwing.
    /// </summary>
    static string? Backdrop() =>
        Path.GetFileNameWithoutExtension((((Image)Scenes.Find("Backdrop")!).Drawing as Sprite)?.File.Path);

    /// <summary>
    /// Single makes this throw unless exactly one sprite is drawn under the scenery's node; images
    /// that draw anything else are passed over.
    /// </summary>
    static string Pin(string scenery) => Scenes.Root.Find(scenery)!.All<Image>()
        .Select(image => image.Drawing).OfType<Sprite>()
        .Select(pin => Path.GetFileNameWithoutExtension(pin.File.Path)).Single();
}
