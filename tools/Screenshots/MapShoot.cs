/*
 * Photographs the map, then opens three sceneries on it: the current one, a locked one and one for
 * sale. The last is bought on the way to show its owned state. The close view comes at the end,
 * because it changes the map's zoom.
 */
namespace Gloomkin.Tools;

/// <summary>The map, far and near, and a scenery's details in each of their states.</summary>
sealed class MapShoot : IShoot
{
    public void Run(Studio studio)
    {
        // The level and dollars must be enough to buy the funfair below, yet leave the graveyard
        // locked.
        using var game = PlayedGame.Start(studio.Setup with
        {
            Catalogue = c => c.NewPlayer(level: 4).Owning("dollar", 500),
        });
        game.DismissNamePrompt();
        game.Press("Map Button");
        studio.Take(game, "map");

        foreach (var (place, name) in new[] { ("lantern_street", "here"), ("manor_graveyard", "locked") })
        {
            game.OpenScenery($"scenery_{place}");
            studio.Take(game, $"scenery-{name}");
            game.Press("Close");
        }

        game.OpenScenery("scenery_shuttered_funfair");
        studio.Take(game, "scenery-for-sale");
        game.Press("Scenery Dollars");
        // The button to go there appears once the purchase has gone through.
        game.WaitUntil(() => game.CanPress("Scenery Go"));
        studio.Take(game, "scenery-bought");

        game.Press("Close");
        game.Wait(3);
        game.Wheel(game.Shown("scenery_shuttered_funfair")!.ScreenRect.Center, 10);
        studio.Take(game, "map-near", settle: 1);
    }
}
