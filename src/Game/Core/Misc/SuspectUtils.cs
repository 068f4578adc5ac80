namespace Gloomkin;

/// <summary>The kinds of suspect that items are made for, in the order of the shop and the inventory.</summary>
public static class Categories
{
    public static readonly IReadOnlyList<string> CategoryNames =
        ["doppelganger", "undead", "demon", "vampire", "animatronic", "ghost", "human", "default"];
}

/// <summary>The HTML colour of each category.</summary>
public static class CategoriesColor
{
    public static readonly IReadOnlyDictionary<string, string> CategoryColors = new Dictionary<string, string>
    {
        ["animatronic"] = "#666666",
        ["vampire"] = "#B001A7",
        ["ghost"] = "#1B3EB7",
        ["undead"] = "#13EC3B",
        ["doppelganger"] = "#FF5F00",
        ["demon"] = "#FE1801",
        ["human"] = "#FFC285",
        ["default"] = "#ffffff",
    };
}

/// <summary>The three uses of an item.</summary>
public static class Views
{
    public static readonly IReadOnlyList<string> ViewNames = ["attack", "defense", "investigation"];
}

/// <summary>The HTML colour of each use.</summary>
public static class ViewsColor
{
    public static readonly IReadOnlyDictionary<string, string> ViewColors = new Dictionary<string, string>
    {
        ["attack"] = "#FF003C",
        ["defense"] = "#00FFFF",
        ["investigation"] = "#FFF900",
    };
}
