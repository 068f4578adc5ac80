using System.Text.RegularExpressions;

namespace Gloomkin.Tests;

/// <summary>One entry of a shipped string table, with the file that holds it.</summary>
sealed record ShippedText(string Language, string Table, string File, string Key, string Value)
{
    public static IReadOnlyList<string> Languages { get; } =
        [.. ShippedJson.Read("strings/languages.json").AsObject().Select(language => language.Key)];

    public static IReadOnlyList<ShippedText> All { get; } = [.. ReadAll()];

    /// <summary>The indices of the arguments that the text takes, in ascending order.</summary>
    public IEnumerable<int> Placeholders =>
        Regex.Matches(Value, @"\{(\d+)[^}]*\}").Select(match => int.Parse(match.Groups[1].Value)).Distinct().Order();

    public static IEnumerable<ShippedText> In(string table) => All.Where(text => text.Table == table);

    /// <summary>Faults for the keys that a table lacks, and for those that it has but nothing asks for.</summary>
    public static IEnumerable<string> Mismatches(string table, IEnumerable<string> wanted)
    {
        var keys = wanted.ToHashSet();
        return Missing(table, keys)
            .Concat(In(table).Where(text => !keys.Contains(text.Key)).Select(text => $"{text} is used by nothing"));
    }

    public static IEnumerable<string> Missing(string table, IEnumerable<string> wanted) =>
        wanted.Except(In(table).Select(text => text.Key)).Select(key => $"strings/*/{table}: {key} is missing");

    public override string ToString() => $"{File}: {Key}";

    static IEnumerable<ShippedText> ReadAll() =>
        from language in Languages
        let folder = Path.Combine(ShippedJson.Root, "strings", language)
        from path in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories)
        let file = Path.GetRelativePath(ShippedJson.Root, path).Replace('\\', '/')
        let table = Path.GetFileNameWithoutExtension(file.Split('/')[2])
        from entry in ShippedJson.Read(file).AsObject()
        select new ShippedText(language, table, file, entry.Key, entry.Value?.ToString() ?? "");
}
