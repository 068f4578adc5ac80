/*
 * Turns the type and name that items, rewards and shop offers carry into an icon or a localised
 * text. The sprite overloads all end in TryGetItemSpriteByType, where the type picks the table and
 * the name serves as the row's id.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gloomkin;

public sealed partial class ResourcesLocator
{
    public static bool TryGetItemSprite(ItemBase item, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetItemSpriteByType(item.type, item.name, out sprite);

    public static bool TryGetItemSprite(InventoryItem item, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetItemSpriteByType(item.type, item.name, out sprite);

    public static bool TryGetRewardSprite(Reward reward, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetItemSpriteByType(reward.type, reward.name, out sprite);

    public static bool TryGetShopSprite(StoreContent offer, [NotNullWhen(true)] out Sprite? sprite) =>
        TryGetItemSpriteByType(offer.type, offer.name, out sprite);

    public static bool TryGetItemSpriteByType(string? type, string? name, [NotNullWhen(true)] out Sprite? sprite)
    {
        // An unknown or null type falls to the general icons, so the name is still looked up.
        var table = type switch
        {
            "investigation_item" => InvestigationItemsIcons,
            "attack_item" or "defense_item" => CombatItemsIcons,
            "character" => CharactersIcons,
            "currency" => CurrencyIcons,
            "scenery" => ScenariesPreview,
            "bundle_box" => LootboxesIcons,
            _ => GeneralIcons,
        };
        // A missing row has been logged by the table by now, since useLogs is left on.
        sprite = table.TryGetElement(name, out var row) ? row.Icon : null;
        return sprite is not null;
    }

    public static bool TryGetRewardLocalization(Reward reward, [NotNullWhen(true)] out LocalizedString? text)
    {
        var table = reward.type switch
        {
            "investigation_item" or "attack_item" or "defense_item" => LocalizedTables.ITEMS,
            "bundle_box" => LocalizedTables.BUNDLES,
            "character" => LocalizedTables.CHARACTERS,
            "currency" => LocalizedTables.UI,
            "scenery" => LocalizedTables.SCENERIES,
            _ => null,
        };
        // True means only that the type has a table; whether that table has an entry for the name
        // is not checked here.
        text = table is null ? null : new(table, reward.name);
        return text is not null;
    }
}
