/*
 * Names shared by the lookups of LocalizationController, each value spelled like its constant.
 * They are compile-time constants, copied into the code that uses them, so a changed value reaches
 * another assembly only when that is rebuilt.
 */
namespace BM.Localization;

/// <summary>The names of the string tables.</summary>
public static class LocalizedTables
{
    public const string UI = "UI";
    public const string ITEMS = "ITEMS";
    public const string CHARACTERS = "CHARACTERS";
    public const string SCENERIES = "SCENERIES";
    public const string SUSPECTS = "SUSPECTS";
    public const string QUESTIONS = "QUESTIONS";
    public const string TUTORIAL = "TUTORIAL";
    public const string ACHIEVEMENTS = "ACHIEVEMENTS";
    public const string BUNDLES = "BUNDLES";
    public const string NOTIFICATIONS = "NOTIFICATIONS";
    public const string SUS_TYPE_DESC = "SUS_TYPE_DESC";
}
