/*
 * Looks up display texts: the named helpers each fix one table from LocalizedTables and hand the
 * key to GetLocalizedValue, which asks Strings for the text. Nothing is kept here, so each call is
 * a fresh lookup, and a text that a caller has already put on a label does not change by itself
 * when the language does.
 */
namespace BM.Localization;

/// <summary>Texts in the current language, by table and key.</summary>
public static class LocalizationController
{
    /// <summary>Tables are read when first needed, so there is never anything to wait for.</summary>
    public static Task Initialize() => Task.CompletedTask;

    /// <summary>
    /// The one way to Strings, open to callers whose table is only known at run time. The helpers
    /// below differ from it only in the table.
    /// </summary>
    public static string GetLocalizedValue(string table, string key) => Strings.Get(table, key);

    public static string GetLocalizedUI(string key) => GetLocalizedValue(LocalizedTables.UI, key);

    public static string GetLocalizedItem(string key) => GetLocalizedValue(LocalizedTables.ITEMS, key);

    public static string GetLocalizedCharacter(string key) => GetLocalizedValue(LocalizedTables.CHARACTERS, key);

    public static string GetLocalizedScenery(string key) => GetLocalizedValue(LocalizedTables.SCENERIES, key);

    public static string GetLocalizedSuspect(string key) => GetLocalizedValue(LocalizedTables.SUSPECTS, key);

    public static string GetLocalizedQuestion(string key) => GetLocalizedValue(LocalizedTables.QUESTIONS, key);

    public static string GetLocalizedTutorial(string key) => GetLocalizedValue(LocalizedTables.TUTORIAL, key);

    public static string GetLocalizedAchievement(string key) => GetLocalizedValue(LocalizedTables.ACHIEVEMENTS, key);

    public static string GetLocalizedBundle(string key) => GetLocalizedValue(LocalizedTables.BUNDLES, key);

    public static string GetLocalizedNotification(string key) => GetLocalizedValue(LocalizedTables.NOTIFICATIONS, key);

    public static string GetLocalizedSuspectTypeDescription(string key) =>
        GetLocalizedValue(LocalizedTables.SUS_TYPE_DESC, key);
}
