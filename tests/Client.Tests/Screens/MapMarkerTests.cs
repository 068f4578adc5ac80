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
            game.Close("Map");
        }
    }

    /// <summary>The pins that stand in a hole of the dusk.</summary>
    static string[] Lit()
    {
        var holes = Scenes.Root.Find("Map Surface")!.All<Highlight>().Where(hole => hole.Enabled).ToList();
        return [.. from pin in Scenes.Root.All<MapIndicator>()
                   where holes.Exists(hole => hole.Node.Position == pin.Node.Position)
                   select pin.ID];
    }
}
