/*
 * Lists the kinds as shared instances, from which Catalogue learns the file to read and with which
 * it tags each declared name. Type differs for every kind, while several share a ContentType.
 */
namespace Gloomkin.Server;

/// <summary>A kind of thing that can be owned: how the wire labels it, and which file declares it.</summary>
sealed record Kind(string Type, string ContentType, string File)
{
    public static readonly Kind Currency = new("currency", "currency", "currencies.json");
    public static readonly Kind Diary = new("diary", "character", "diaries.json");
    public static readonly Kind Scenery = new("scenery", "character", "sceneries.json");
    public static readonly Kind Character = new("character", "character", "characters.json");
    public static readonly Kind InvestigationItem = new("investigation_item", "item", "items/investigation.json");
    public static readonly Kind AttackItem = new("attack_item", "item", "items/attack.json");
    public static readonly Kind DefenseItem = new("defense_item", "item", "items/defense.json");
    public static readonly Kind Box = new("bundle_box", "bundle", "boxes.json");

    /// <summary>
    /// Covers investigation, attack and defence items; a box is labelled "bundle" and is not one.
    /// </summary>
    public bool IsItem => ContentType == "item";
}
