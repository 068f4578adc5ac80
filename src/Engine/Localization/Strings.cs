using System.Globalization;

namespace Gloomkin.Engine;

/// <summary>
/// The string tables. A table is the file strings/LANGUAGE/TABLE.json, or all the files of a folder of that name.
/// A text that a language lacks comes from the first language; one missing there too is logged and shown as its key.
/// </summary>
public static class Strings
{
    static readonly PerRun<Dictionary<(Locale, string), Dictionary<string, string>>> Tables = new(() => []);

    public static string Get(string table, string key, params object?[] arguments)
    {
        if (!Table(Locales.Selected, table).TryGetValue(key, out var text)
            && !Table(Locales.Available[0], table).TryGetValue(key, out text))
        {
            Log.Error($"No text for '{key}' in the table {table}");
            return key;
        }

        return arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    static Dictionary<string, string> Table(Locale locale, string name)
    {
        if (Tables.Value.TryGetValue((locale, name), out var table))
            return table;

        var path = $"strings/{locale.Code}/{name}";
        var files = ContentFiles.Names(path, ".json").Select(file => $"{path}/{file}.json").Append($"{path}.json");
        table = [];
        foreach (var (key, text) in files.Where(ContentFiles.Exists).SelectMany(JsonText.ReadPairs))
            table[key] = text;
        return Tables.Value[(locale, name)] = table;
    }
}
