namespace Gloomkin.Server;

/// <summary>A player as the wire shows them.</summary>
static class PlayerView
{
    /// <summary>Where achievements can have been reported: the only provider that this backend can verify.</summary>
    public static readonly string[] Platforms = [Accounts.Provider];

    public static object Record(Player player) => new
    {
        isAdsEnabled = player.IsAdsEnabled,
        username = player.Username,
        // The player's number stands in for the device's identifier, which is a credential.
        providers = new[] { new { name = Accounts.Provider, id = $"{player.Id}" } },
        stats = player.Stats,
    };

    /// <summary>All that other players get to see of the statistics.</summary>
    public static object PublicStats(Player player) =>
        new { character = player.Stats.Character, level = player.Stats.Level };

    public static IEnumerable<object> Achievements(Player player) =>
        player.Achievements.Select(name => new { name, platforms = Platforms });

    public static object Inventory(Player player, Catalogue catalogue)
    {
        return new
        {
            character = Held(Kind.Character),
            scenery = Held(Kind.Scenery),
            diary = catalogue.Diaries.Select(name => Entry(name, Kind.Diary, 1, new { suspects = player.Diary })),
            bundle_box = Held(Kind.Box),
            investigation_item = Held(Kind.InvestigationItem),
            attack_item = Held(Kind.AttackItem),
            defense_item = Held(Kind.DefenseItem),
            // The game needs both, even at 0.
            currency = catalogue.Currencies.Select(name => Entry(name, Kind.Currency, player.AmountOf(name), new { })),
        };

        IEnumerable<object> Held(Kind kind) => player.Holdings
            .Where(held => held.Value > 0 && catalogue.KindOf(held.Key) == kind)
            .Select(held => Entry(held.Key, kind, held.Value, new { }));
    }

    static object Entry(string name, Kind kind, uint amount, object stats) =>
        new { name, type = kind.Type, amount, stats };
}
