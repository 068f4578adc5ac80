/*
 * Builds content tables on demand and keeps them for later calls. A property names a table type
 * and, for icons and sounds, a folder; Table searches the singleton's dictionary by both and runs
 * the fill function only on a miss.
 */
using Gloomkin.Scene;

namespace Gloomkin;

/// <summary>Every content table. Each is filled from its folder under content when it is first asked for.</summary>
public sealed partial class ResourcesLocator : SOSingleton<ResourcesLocator>
{
    readonly Dictionary<string, object> tables = [];

    public static SuspectsDB SuspectsDB => Table(() => new SuspectsDB(RoundScene.Suspect));

    public static IconsDB SuspectsIconsDB => Icons("suspects");

    public static ParcticlesDB ParcticlesDB => Table(() => new ParcticlesDB());

    public static LootBoxPrefabDB LootBoxPrefabDB => Table(() => new LootBoxPrefabDB(LootBag.Build));

    public static CharacterHandsPrefabDB CharacterHandsPrefabDB => Table(() => new CharacterHandsPrefabDB(Hands.Build));

    public static IconsDB InvestigationItemsIcons => Icons("items");

    /// <summary>
    /// The same folder as InvestigationItemsIcons makes the same key, so both properties answer one
    /// shared table.
    /// </summary>
    public static IconsDB CombatItemsIcons => Icons("items");

    public static IconsDB CharactersIcons => Icons("characters");

    public static IconsDB CurrencyIcons => Icons("currencies");

    public static IconsDB ScenariesPreview => Icons("sceneries");

    public static IconsDB AchievementIcons => Icons("achievements");

    public static IconsDB LootboxesIcons => Icons("boxes");

    public static IconsDB GeneralIcons => Icons("icons");

    public static AudioDB SuspectVoiceDB => Sounds("voices");

    public static AudioDB SuspectSoundsDB => Sounds("suspects");

    public static MonsterManualDB MonsterManualDB => Table(() => new MonsterManualDB());

    static IconsDB Icons(string folder) => Table(() => new IconsDB(folder), folder);

    static AudioDB Sounds(string folder) => Table(() => new AudioDB(folder), folder);

    static T Table<T>(Func<T> fill, string folder = "") where T : class
    {
        // The folder keeps tables of one type apart: "IconsDBitems" against "IconsDBboxes". Two
        // fills that differ in any other way would collide.
        var (tables, key) = (Instance.tables, typeof(T).Name + folder);
        // Stored only once fill has returned, so a fill that throws leaves no entry and the next
        // access tries again.
        return (T)(tables.GetValueOrDefault(key) ?? (tables[key] = fill()));
    }
}
