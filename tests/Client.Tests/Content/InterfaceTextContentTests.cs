/*
 * Searches the client's C# source as plain text for the keys of the TUTORIAL and UI tables and
 * compares them with the shipped texts. Code holds the joined source, Literals the quoted words in
 * it, and Captures pulls out whatever a pattern's first group matches. A key counts only if it is
 * written in a form that these patterns recognise, and code comments are searched too.
 */
using System.Text.RegularExpressions;
using static Gloomkin.Tests.ShippedJson;

namespace Gloomkin.Tests;

/// <summary>The two tables whose keys the code names, not the catalogue, held against that code.</summary>
public class InterfaceTextContentTests
{
    static readonly string Code = string.Concat(
        Directory.GetFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Code. Only
    /// strings made wholly of word characters are taken: "diary" is, a string with a space is not.
    /// </summary>
    static readonly HashSet<string> Literals = [.. Captures(Code, @"""(\w+)""")];

    [Fact]
    public void Every_tutorial_sentence_is_written_and_spoken() =>
        AssertNoFaults(ShippedText.Mismatches("TUTORIAL", Literals.Where(key => Regex.IsMatch(key, @"^tutorial_\d"))));

    /// <summary>
    /// The arguments are cut at the first closing bracket or semicolon, then searched for literals
    /// in key form: ShowError("not_enough", 3) gives not_enough. Interpolated strings are passed
    /// over, and icon_ names are not texts.
    /// </summary>
    [Fact]
    public void Every_message_that_the_code_can_show_is_written() => AssertNoFaults(ShippedText.Missing(
        "UI",
        Captures(Code, @"\b(?:UI|GetLocalizedUI|ShowError|ShowInfo)\(([^;)]*)")
            .SelectMany(arguments => Captures(arguments, @"(?<!\$)""([a-z]+_\w+)"""))
            .Where(key => !key.StartsWith("icon_", StringComparison.Ordinal))));

    [Fact]
    public void No_interface_text_is_left_over()
    {
        // A key may be put together, as in $"offer_{id}_title", from a word of the code or an id of the content.
        var data = string.Concat(Directory.GetFiles(Root, "*.json", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(Path.Combine(Root, "strings"), StringComparison.Ordinal))
            .Select(File.ReadAllText));
        // Words of the strings folder are kept out of data, since otherwise the texts could vouch
        // for their own keys.
        var words = Captures(Code + data, @"(\w+)").ToHashSet(StringComparer.OrdinalIgnoreCase);
        // The template offer_{id}_title becomes ^offer_(\w+)_title$, so offer_gold_title counts as
        // used if gold is a word of the code or content. Templates need an underscore next to the
        // brace, because one without it could match almost any key.
        var patterns = Captures(Code, @"\$""(\w*\{[^}""]+\}\w*)""")
            .Where(template => template.Contains("_{") || template.Contains("}_"))
            .Select(template => new Regex($"^{Regex.Replace(template, @"\{.*\}", @"(\w+)")}$"))
            .ToList();

        bool IsUsed(string key) => Literals.Contains(key) || patterns
            .Select(pattern => pattern.Match(key))
            .Any(match => match.Success && words.Contains(match.Groups[1].Value));

        AssertNoFaults(
            ShippedText.In("UI").Where(text => !IsUsed(text.Key)).Select(text => $"{text} is used by nothing"));
    }

    static IEnumerable<string> Captures(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    static string SourceFolder()
    {
        // Climbs from the test output folder until it finds the one that holds the solution file,
        // and throws if it passes the root of the drive.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Gloomkin.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("These tests run inside the repository.");
        return Path.Combine(folder.FullName, "src");
    }
}
