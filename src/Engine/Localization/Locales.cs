/*
 * Settles the language when it is first read and keeps it in the singleton; a change is saved,
 * then the labels' layout is marked stale, then Changed is raised.
 */
namespace Gloomkin.Engine;

/// <summary>The languages, and the one in use: the player's choice, else the system's, else the first.</summary>
public static class Locales
{
    const string SettingsKey = "selected-locale";

    static readonly PerRun<List<Locale>> All =
        new(() => [.. JsonText.ReadPairs("strings/languages.json").Select(pair => new Locale(pair.Key, pair.Text))]);

    public static GlobalEvent<Locale> Changed { get; } = new();

    public static IReadOnlyList<Locale> Available => All.Value;

    public static Locale Selected
    {
        get => Singleton<Locale>.Current ??= Initial();
        set
        {
            // Read before saving: a first read afterwards would find the new code and take it for
            // no change.
            var before = Selected;
            // Saved even when equal, so that a language taken from the system becomes the player's
            // choice.
            Settings.SetString(SettingsKey, value.Code);
            if (value == before)
                return;

            Singleton<Locale>.Current = value;
            foreach (var label in Scenes.Root.All<Label>())
                label.InvalidateLayout();
            Changed.Raise(value);
        }
    }

    static Locale Initial() =>
        Named(Settings.GetString(SettingsKey)) ?? Named(Application.Platform.Language) ?? Available[0];

    static Locale? Named(string code) => All.Value.Find(locale => locale.Code == code);
}
