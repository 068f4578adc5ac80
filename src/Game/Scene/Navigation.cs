namespace Gloomkin.Scene;

/// <summary>The signals that open the screens around the round. Each hides the others.</summary>
public static class Navigation
{
    public static readonly Signal Stores = Main("Stores"), Boxes = Main("Boxes"), Inventory = Main("Inventory");
    public static readonly Signal Diary = Main("Diary"), Manual = Main("Manual"), Map = Main("Map");
    public static readonly Signal Achievements = Main("Achievements"), Leaderboard = Main("Leaderboard");
    public static readonly Signal Gifts = Main("Gifts"), Settings = Main("Settings");

    static Signal Main(string name) => new("Main", name);
}
