/*
 * Reads the pins and the dusk from the scene after changing what the player owns or what the
 * server answers. Two tests script an answer between Launch and FinishLoading, because the map is
 * built from what loading receives. Lit links the two layers by position: a pin counts as lit when
 * an enabled hole of the dusk lies exactly on it.
 */
using System.Text.Json.Nodes;
using BM.MapSystem;

namespace Gloomkin.Tests;

/// <summary>What the map's pins and the dusk over it say about the player's sceneries.</summary>
public sealed class MapMarkerTests
{
    const string Street = "scenery_lantern_street", Harbour = "scenery_foggy_harbour";

    [Fact]
    public void The_light_follows_a_purchase_and_the_dusk_lifts_once_every_scenery_is_owned()
    {
        using var game = PlayedGame.Start(new()
        {
            Catalogue = c => c.NewPlayer(level: 8).Owning("dollar", 1200)
                .Owning("scenery_shuttered_funfair").Owning("scenery_manor_graveyard"),
        });
        game.DismissNamePrompt();

        // The steps build on one another. Buying the harbour moves the light to it from the street
        // while the dusk stays; travelling there leaves no pin lit and no dusk.
        foreach (var (step, lit, dusk) in new (Action, string[], bool)[]
        {
            (() => { }, [Street], true),
            (() => game.BuyScenery(Harbour), [Harbour], true),
            (() => game.TravelTo(Harbour), [], false),
        })
        {
            step();
            game.Press("Map Button");
            game.WaitUntil(() => game.IsOpen("Map"));
            Assert.Equal(lit, Lit());
            Assert.Equal(dusk, game.Shown("Dusk") is not null);
            // Closed so that the next step starts from the round, where its buttons can be
            // reached.
            game.Close("Map");
        }
    }

    [Fact]
    public void Without_a_store_of_sceneries_no_pin_can_be_pressed_and_none_that_is_not_owned_has_a_name()
    {
        using var game = PlayedGame.Launch();
        // An empty object leaves the map with no scenery to offer, which must also switch off the
        // pin of the owned street.
        game.Network.Script("/catalogs/stores", Fault.Data(new JsonObject()));
        game.FinishLoading();

        game.Press("Map Button");
        game.WaitUntil(() => game.IsOpen("Map"));

        var pins = Scenes.Root.All<MapIndicator>().ToList();
        Assert.DoesNotContain(pins, pin => game.CanPress(pin.Node));
        // Both sequences follow the order of the pins, so each label is compared with its own pin:
        // the street keeps its name and the others say that they are coming.
        Assert.Equal(
            pins.Select(pin => pin.ID == Street ? Strings.Get("SCENERIES", Street) : Strings.Get("UI", "coming_soon")),
            pins.Select(pin => pin.Node.All<Label>().Single().Text));
    }

    [Fact]
    public void A_pin_whose_scenery_the_game_data_lacks_opens_nothing()
    {
        const string Graveyard = "scenery_manor_graveyard";
        using var game = PlayedGame.Launch();
        // The real answer is fetched and one scenery removed, leaving the other game data intact.
        // Single throws if that scenery is not there, so the test cannot pass without having
        // removed it.
        game.Network.Script("/gloomkin/data", new Fault(deliver =>
        {
            var answer = deliver();
            var body = JsonNode.Parse(answer.Text)!;
            var sceneries = body["data"]!["scenery"]!.AsArray();
            sceneries.Remove(sceneries.Single(scenery => (string?)scenery!["name"] == Graveyard));
            return Task.FromResult(answer with { Text = body.ToJsonString() });
        }));
        game.FinishLoading();
        game.Press("Map Button");
        game.WaitUntil(() => game.IsOpen("Map"));

        game.Press(Graveyard);
        // Gives the details time to open before their absence is checked.
        game.Wait(1);

        Assert.Null(game.Shown("Scenery Details"));
    }

    [Fact]
    public void A_scenery_that_has_no_pin_is_still_received_and_the_gap_is_logged()
    {
        const string Nowhere = "scenery_nowhere";
        using var game = PlayedGame.Start();
        game.ExpectErrors($"There is not an indicator for boat {Nowhere}");

        // No pin carries this name, so adding the marker fails; the slot checked below shows that
        // the reward was stored all the same.
        game.Finish(game.LocalPlayer.RecieveRewardsAsync(
            [new() { name = Nowhere, type = "scenery", contentType = "character", amount = 1 }], animated: false));

        Assert.True(game.HasLogged($"There is not an indicator for boat {Nowhere}"));
        Assert.NotNull(game.LocalPlayer.InventoryController.ScenaryInventory.GetSlot(Nowhere));
    }

    /// <summary>The pins that stand in a hole of the dusk.</summary>
    static string[] Lit()
    {
        // Disabled holes are left out, and positions are compared exactly, so a hole even slightly
        // off its pin would not count.
        var holes = Scenes.Root.Find("Map Surface")!.All<Highlight>().Where(hole => hole.Enabled).ToList();
        return [.. from pin in Scenes.Root.All<MapIndicator>()
                   where holes.Exists(hole => hole.Node.Position == pin.Node.Position)
                   select pin.ID];
    }
}
