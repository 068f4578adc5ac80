/*
 * Checks the items, characters, boxes, stores and settings that ship, so that what the game looks
 * up exists and what it sells can be bought. Items brings the three kinds of item together for the
 * rules that they share, and the stores table says which kind belongs where. Most rules go through
 * Expect, whose faults are reported together when the test is disposed, while a plain Assert ends
 * its test at once.
 */
namespace Gloomkin.Tests;

public sealed class GoodsTests : ShippedCatalogueTest
{
    static readonly string[] categories = [.. Types, Default];

    /// <summary>
    /// Three stores share the kind Box, so the check by kind cannot notice a box that is in the
    /// wrong one of them.
    /// </summary>
    static readonly Dictionary<string, Kind> stores = new()
    {
        ["inv_item_store"] = Kind.InvestigationItem,
        ["attack_item_store"] = Kind.AttackItem,
        ["def_item_store"] = Kind.DefenseItem,
        ["character_item_store"] = Kind.Character,
        ["scenery_store"] = Kind.Scenery,
        ["inv_box_store"] = Kind.Box,
        ["attack_box_store"] = Kind.Box,
        ["def_box_store"] = Kind.Box,
    };

    /// <summary>
    /// Brings the three kinds of item to one shape, in which Entries are the names in the table of
    /// effects. The list is built anew on each use.
    /// </summary>
    IEnumerable<(string Name, string Category, IEnumerable<string> Entries)> Items =>
    [
        .. Shipped.InvestigationItems.Select(item => (item.Name, item.Category, item.EntityEffectiveness.Keys)),
        .. Shipped.AttackItems.Select(item => (item.Name, item.Category, item.EntityDamage.Keys)),
        .. Shipped.DefenseItems.Select(item => (item.Name, item.Category, item.Entities.Keys)),
    ];

    [Fact]
    public void The_items_that_the_game_names_exist_and_only_the_two_generic_ones_last_for_ever()
    {
        const string Shield = "item_def_universal_defense_shield_01";
        Expect(Shipped.KindOf(Magnifier) == Kind.InvestigationItem,
            Kind.InvestigationItem.File, Magnifier, "is missing");
        Expect(Shipped.KindOf(Punch) == Kind.AttackItem, Kind.AttackItem.File, Punch, "is missing");
        Expect(Shipped.KindOf(Shield) == Kind.DefenseItem, Kind.DefenseItem.File, Shield, "is missing");

        foreach (var name in new[] { Magnifier, Punch })
            Expect(Shipped.NewPlayer.Inventory.GetValueOrDefault(name) == 1, "new_player.json", name, "is needed");
        // This works both ways: the two generic items must be unique, and no other item may be.
        foreach (var (name, _, _) in Items)
            Expect(Shipped.IsUnique(name) == (name is Magnifier or Punch), FileOf(name), name, "isUnique is wrong");
    }

    [Fact]
    public void Every_item_and_character_has_an_effect_that_the_game_can_look_up()
    {
        foreach (var (name, category, entries) in Items)
        {
            Expect(categories.Contains(category), FileOf(name), name, "unknown category");
            ExpectTable(name, entries, Types);
        }

        foreach (var character in Shipped.Characters)
        {
            ExpectTable(character.Name, character.EntityDamage.Keys, Types);
            ExpectTable(character.Name, character.SceneryHealth.Keys, Shipped.Suspects.Keys);
        }

        foreach (var item in Shipped.InvestigationItems)
        {
            // A type of "monster" passes whatever its value is; only a type of "value" has its
            // number checked.
            Expect(item.MonsterProbability is { Type: "monster" } or { Type: "value", Value: >= 0 and <= 1 },
                FileOf(item.Name), item.Name, "unknown monsterProbability");
            Expect(item.EntityEffectiveness.Values.All(values => values.Length > 0),
                FileOf(item.Name), item.Name, "an entry has no values");
        }

        foreach (var item in Shipped.DefenseItems)
        {
            // Rounds matters only for damage_reduction, where 0 and anything below -1 fail.
            Expect(item is { AbilityType: "shield" or "health_recovery" }
                    or { AbilityType: "damage_reduction", Rounds: -1 or > 0 },
                FileOf(item.Name), item.Name, "unknown abilityType, or a reduction without rounds");
        }

        // Taking the known names away must leave exactly "default". Entries of ghost and default
        // pass; ghost alone leaves nothing and fails, and a misspelt name is left beside default
        // and fails too.
        void ExpectTable(string name, IEnumerable<string> entries, IEnumerable<string> known) =>
            Expect(entries.Except(known).SequenceEqual([Default]),
                FileOf(name), name, "needs \"default\" and only known names");
    }

    [Fact]
    public void The_stores_are_those_that_the_game_shows_and_everything_is_on_sale_in_the_right_one()
    {
        // Unlike Expect, this stops the test at once, so the lookup in the stores table below
        // cannot meet an unknown key.
        Assert.Equal(stores.Keys.Order(), Shipped.Stores.Keys.Order());
        foreach (var (store, offers) in Shipped.Stores)
        {
            foreach (var offer in offers)
                Expect(Shipped.KindOf(offer.Name) == stores[store], "stores.json", offer.Name, $"is not for {store}");
        }

        // A scenery that is not listed has a dead marker, even the one that everybody owns.
        var goods = Items.Select(item => item.Name)
            .Concat(Shipped.Boxes.Select(box => box.Name))
            .Concat(Shipped.Characters.Select(character => character.Name))
            .Concat(Shipped.Suspects.Keys)
            .Except([Magnifier, Punch, Shipped.NewPlayer.Character]);
        foreach (var name in goods)
        {
            // The starting scenery must be listed but may lack a price; the other goods need both.
            var needsNoPrice = name == Shipped.NewPlayer.Scenery;
            Expect(Offers.Any(offer => offer.Name == name && (offer.Prices.Count > 0 || needsNoPrice)),
                "stores.json", name, "is not on sale");
        }

        foreach (var (store, kind) in stores.Where(store => store.Value.IsItem))
        {
            var sold = Items.Where(item => Shipped.Stores[store].Any(offer => offer.Name == item.Name));
            // The categories include "default", so each item store needs an item of that category
            // as well as one for each type of suspect.
            foreach (var category in categories.Except(sold.Select(item => item.Category)))
                Expect(false, "stores.json", category, $"has no {kind.Type}");
        }
    }

    // Nothing can be sold, so money could only come back by being on sale itself or in a box, or in a box in a box.
    [Fact]
    public void Prices_are_whole_and_nothing_bought_turns_back_into_money()
    {
        foreach (var offer in Offers)
        {
            // An offer without prices passes here, because All holds for an empty sequence;
            // missing prices are the concern of the test of what is on sale.
            var totals = offer.Prices.Keys.Select(currency => offer.PriceOf(1, currency).Total);
            Expect(totals.All(total => total > 0 && decimal.IsInteger(total)),
                "stores.json", offer.Name, "must cost a whole number above 0, after its discount");
            Expect(Shipped.KindOf(offer.Name) != Kind.Currency, "stores.json", offer.Name, "money cannot be on sale");
        }

        foreach (var box in Shipped.Boxes)
        {
            foreach (var name in box.Weights.Keys)
                Expect(Shipped.KindOf(name)!.IsItem, Kind.Box.File, box.Name, $"{name} is not an item");
        }
    }

    [Fact]
    public void The_configuration_is_of_a_shape_that_the_game_can_use()
    {
        Expect(Shipped.Usernames.Regex is ['^', .., '$'], "config/usernames.json", "regex", "must be anchored");
        // Wants a length range with both ends, such as {3,12}; an open one such as {3,} does not
        // match.
        Assert.Matches(@"\{\d+,\d+\}", Shipped.Usernames.Regex);

        var (notifications, icons) = Shipped.Notifications;
        Expect(icons.Length > 0, "config/notifications.json", "resources", "needs an icon");
        foreach (var notification in notifications)
            Expect(notification.Messages.Length > 0, "config/notifications.json", notification.Type, "needs a message");

        Expect(!Shipped.Ads.GenericAttackRequiresVideo, "config/ads.json", "the punch", "must need no video");
        // Only the first time is tested, and an empty list fails.
        Expect(Shipped.Ads.InterstitialConfig.Times is [>= 600, ..], "config/ads.json", "times", "must start at 600");
        Expect(Shipped.Codes.Any(code => code is { Code: "QUIETNIGHT", RemovesAds: true }), "codes.json", "QUIETNIGHT",
            "must switch the newsreels off, as the README says");
    }

    /// <summary>
    /// Needs a name that the catalogue knows, and Expect's arguments are worked out even when the
    /// rule holds. That is why the check for missing items takes the file from Kind instead.
    /// </summary>
    string FileOf(string name) => Shipped.KindOf(name)!.File;
}
