using ApiBrightmoor.Entities;
using BM.Inventory;

namespace Gloomkin.Harness;

/// <summary>What the game believes that the player has. After a restart, that is what the server believes.</summary>
/// <param name="Items">Each stack as "name x amount", in the order of the names.</param>
public sealed record Figures(uint Xp, uint Level, uint Dollars, uint Diamonds, uint Streak, uint Asked, string Items)
{
    public static Figures Now()
    {
        var (stats, owned) = (PlayerController.Local.StatsController, PlayerController.Local.InventoryController);
        Inventory<InventoryItem>[] inventories =
            [owned.InvestigationInventory, owned.AttackInventory, owned.DeffenseInventory, owned.LootBoxInventory];
        var stacks = inventories
            .SelectMany(inventory => inventory.Slots)
            .Select(stack => $"{stack.ItemName} x{stack.Amount}");
        var record = DataController.Player.stats;
        return new(
            stats.XP,
            stats.Level,
            stats.Dollar.Amount,
            stats.Diamond.Amount,
            record.consecutiveMonstersCaptured,
            record.askedQuestionsCount,
            string.Join(", ", stacks.Order()));
    }
}
