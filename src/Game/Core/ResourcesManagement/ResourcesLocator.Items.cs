using System.Diagnostics.CodeAnalysis;

namespace Gloomkin;

public sealed partial class ResourcesLocator
{
    public static bool TryGetItemSpriteByType(string? type, string? name, [NotNullWhen(true)] out Sprite? sprite)
    {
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
        sprite = table.TryGetElement(name, out var row) ? row.Icon : null;
        return sprite is not null;
    }
}
