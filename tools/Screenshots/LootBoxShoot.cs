/*
 * Opens the panel for an owned box directly, waits until the bag can be pressed, and photographs
 * it before and after the thump.
 */
namespace Gloomkin.Tools;

/// <summary>A loot box before and after its thump.</summary>
sealed class LootBoxShoot : IShoot
{
    const string Box = "box_atk_large";

    public void Run(Studio studio)
    {
        using var game = PlayedGame.Start(studio.Setup with { Catalogue = c => c.Owning(Box, 2) });
        LootBoxPanel.Show(true, Box);
        game.WaitUntil(() => game.CanPress("Loot Bag"));
        studio.Take(game, "loot-box");
        game.ThumpLootBag();
        studio.Take(game, "loot-box-open");
    }
}
