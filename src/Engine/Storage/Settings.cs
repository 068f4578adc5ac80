/*
 * Keeps the values in memory as a JSON object, which Read fills from the settings file. Getters
 * look only at memory; setters go through Change, which marks the state before the value goes in.
 * SaveWhenDue has to be called repeatedly for changes to reach the disk, while Save skips the
 * wait.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gloomkin.Engine;

/// <summary>Small values that last from one run to the next. A change reaches the disk within half a second.</summary>
public static class Settings
{
    const double SaveInterval = 0.5, RetryInterval = 30;

    static readonly PerRun<State> Run = new(() => new(Read()));

    static string? FilePath => Runtime.Current.Options.SettingsFile;

    public static bool Has(string key) => Run.Value.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Change().Values[key] = value;

    public static void SetFloat(string key, float value) => Change().Values[key] = value;

    public static void SetString(string key, string value) => Change().Values[key] = value;

    public static void DeleteAll() => Change().Values.Clear();

    /// <summary>Writes any change now. The file is replaced whole, so a kill never leaves half of one.</summary>
    public static void Save()
    {
        var run = Run.Value;
        if (!run.Changed || FilePath is not { } path)
            return;

        try
        {
            using (var draft = File.Create(path + ".new"))
            {
                // The writer is disposed before the flush, so its buffered text has reached the
                // stream.
                using (var writer = new Utf8JsonWriter(draft, new() { Indented = true }))
                    run.Values.WriteTo(writer);
                draft.Flush(flushToDisk: true);
            }

            // Reached only once the draft is complete; until then the old file stays as it was.
            File.Move(path + ".new", path, overwrite: true);
            (run.Changed, run.DueAt) = (false, Clock.RealTime + SaveInterval);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Changed stays true, so SaveWhenDue tries again after 30 seconds.
            run.DueAt = Clock.RealTime + RetryInterval;
            Log.Error($"The settings could not be saved: {error.Message}");
        }
    }

    internal static void SaveWhenDue()
    {
        // After a save at 10.0, a change at 10.1 waits until 10.5, but one at 12 goes out at the
        // next call.
        if (Clock.RealTime >= Run.Value.DueAt)
            Save();
    }

    /// <summary>
    /// A missing key or a value of another kind, such as a text read by GetInt, gives the fallback.
    /// </summary>
    static T Get<T>(string key, T fallback) =>
        Run.Value.Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    static State Change()
    {
        Run.Value.Changed = true;
        return Run.Value;
    }

    static JsonObject Read()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            // An empty file, a repeated key or an array at the root all end in the catch below.
            var values = JsonNode.Parse(File.ReadAllText(FilePath), null, new() { AllowDuplicateProperties = false })
                as JsonObject ?? throw new JsonException("It holds no object.");

            // Texts are decoded only when used, so a broken one would otherwise fail every later save.
            _ = values.ToJsonString();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Moved aside, so the next save cannot overwrite it; an older damaged copy is
            // replaced.
            File.Move(FilePath, FilePath + ".damaged", overwrite: true);
            Log.Warning($"The settings file was damaged and has been set aside: {error.Message}");
            return [];
        }
    }

    sealed class State(JsonObject values)
    {
        public bool Changed;
        public double DueAt;

        public JsonObject Values => values;
    }
}
