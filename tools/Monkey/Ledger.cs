using ApiBrightmoor.Entities;
using ApiGloomkin.DTO;

namespace Gloomkin.Tools;

/// <summary>All that a player has, one line a thing, to lay the game's books beside the server's.</summary>
static class Ledger
{
    /// <summary>Sends what is queued and asks the server. Answers the lines on which the two differ.</summary>
    public static async Task<string[]> Differences()
    {
        await ActionsSyncronizer.SendActions();
        var server = (await ApiGloomkin.ApiController.InitializeGame(closeOnError: false))!.data!;

        // An order that was answered just ahead of this one is booked later in the frame.
        await Clock.NextFrame();
        var (here, there) = (OfGame().ToList(), OfServer(server).ToList());
        return [.. here.Except(there).Select(line => $"{line} in the game"), .. there.Except(here)];
    }

    static IEnumerable<string> OfGame()
    {
        var (stats, held) = (PlayerController.Local.StatsController, PlayerController.Local.InventoryController);
        var stacks = new[]
        {
            held.InvestigationInventory, held.AttackInventory, held.DeffenseInventory, held.CombatInventory,
            held.LootBoxInventory, held.CharacterInventory, held.ScenaryInventory,
        }.SelectMany(inventory => inventory.Slots);
        return
        [
            .. Record(DataController.Player, stats.XP, stats.Level),
            .. new[] { stats.Dollar, stats.Diamond }.Select(balance => Line(balance.Name, balance.Amount)),
            .. stacks.Select(stack => Line(stack.ItemName, stack.Amount)),
        ];
    }

    static IEnumerable<string> OfServer(InitializeGameResponse server)
    {
        var (player, held) = (server.player, server.inventory);
        InventoryItem[] stacks =
        [
            .. held.currency, .. held.investigation_item, .. held.attack_item, .. held.defense_item, .. held.bundle_box,
            .. held.character, .. held.scenery,
        ];
        return [.. Record(player, player.stats.xp, player.stats.level), .. stacks.Select(s => Line(s.name, s.amount))];
    }

    static string[] Record(ApiGloomkin.Entities.Player player, uint xp, uint level) =>
    [
        Line("reputation", xp), Line("level", level), Line("name", player.username), Line("ads", player.isAdsEnabled),
        Line("scenery", player.stats.scenery), Line("character", player.stats.character),
        Line("questions", player.stats.askedQuestionsCount), Line("streak", player.stats.consecutiveMonstersCaptured),
    ];

    static string Line(string name, object value) => $"{name} {value}";
}
