/*
 * Compares the shipped texts across languages, and the texts and the suspects' diary with the
 * catalogue that they describe. Each test builds a sequence of fault messages and hands it to
 * AssertNoFaults, so one run can name many faults. Described and ShippedText turn catalogue names
 * into the keys that a table should hold, while Disagreements compares the versions of one key. In
 * the diary's texts a name and age must be followed by a comma or a space, so that an age of 3 is
 * not found in 35.
 */
using static Gloomkin.Tests.ShippedJson;

namespace Gloomkin.Tests;

/// <summary>The string tables agree with each other and with the catalogue.</summary>
public sealed class StringTableContentTests
{
    static readonly string[] itemFiles =
        ["catalogue/items/investigation.json", "catalogue/items/attack.json", "catalogue/items/defense.json"];

    /// <summary>
    /// Grouping by table and key brings the versions of one text together from all languages, so
    /// the same key may stand in two tables without a clash.
    /// </summary>
    [Fact]
    public void Every_key_is_written_once_in_each_language_with_the_same_placeholders() => AssertNoFaults(
        ShippedText.All.GroupBy(text => (text.Table, text.Key)).SelectMany(versions => Disagreements([.. versions])));

    [Fact]
    public void Everything_in_the_catalogue_has_its_texts_and_no_text_is_left_over()
    {
        var achievements = AchievementNames();
        var notifications = Read("catalogue/config/notifications.json").Each("notifications")
            .SelectMany(notification => notification.Each("messages")).Select(message => message.ToString());
        // Most tables are compared both ways, so a leftover key is a fault too. UI goes through
        // Missing instead, which reports absent keys but no extra ones. Repeated names do no harm,
        // since both checks treat the wanted keys as a set.
        AssertNoFaults([
            .. Described("SUSPECTS", AllSuspects().Select(suspect => suspect.Text("id")), "_lore"),
            .. Described("ITEMS", itemFiles.SelectMany(Names), "_lore", "_effect"),
            .. Described("CHARACTERS", Names("catalogue/characters.json"), "_lore", "_effect"),
            .. Described("BUNDLES", Names("catalogue/boxes.json"), "_lore", "_effect"),
            .. Described("SCENERIES", Names("catalogue/sceneries.json"), "_desc"),
            .. Described("ACHIEVEMENTS", achievements, "_desc"),
            .. Described("NOTIFICATIONS", notifications, "_desc"),
            .. ShippedText.Mismatches("SUS_TYPE_DESC", SuspectTypes().Select(type => $"{type}_desc")),
            .. ShippedText.Missing("UI", [
                .. SuspectTypes(),
                .. Records("catalogue/currencies.json").Select(currency => currency.ToString()),
                .. itemFiles.SelectMany(Records).Select(item => $"category_{item.Text("category")}"),
                $"leaderboard_{Read("catalogue/leaderboard.json").Text("name")}",
            ]),
        ]);
    }

    [Fact]
    public void Each_diary_page_lists_the_cast_of_its_scenery()
    {
        // Each pair of suspect and scenery becomes one string, so a suspect on the wrong page
        // shows up twice: as missing from one scenery and as unknown in another.
        var listed = Records("data/SuspectsDiary.json")
            .SelectMany(page => page.Each("suspects").Select(id => $"{id} of {page.Text("name")}")).ToList();
        var cast = Names("catalogue/sceneries.json")
            .SelectMany(scenery => Cast(scenery).Select(suspect => $"{suspect.Text("id")} of {scenery}")).ToList();
        AssertNoFaults([
            .. cast.Except(listed).Select(entry => $"data/SuspectsDiary.json: {entry} is missing"),
            .. listed.Except(cast).Select(entry => $"data/SuspectsDiary.json: {entry} is not in the catalogue"),
        ]);
    }

    // Players check answers against the diary, so a stale name or age would frame an honest suspect.
    [Fact]
    public void The_diary_gives_the_name_and_age_that_a_suspect_answers_with() => AssertNoFaults(
        from suspect in AllSuspects()
        let name = $"{suspect.Text("firstName")} {suspect.Text("secondName")}"
        let opening = $"{name}, {suspect.Text("age")}"
        from text in ShippedText.In("SUSPECTS")
        where text.Key == suspect.Text("id") && text.Value != name
            || text.Key == $"{suspect.Text("id")}_lore"
            && !text.Value.Contains($">{opening},") && !text.Value.Contains($">{opening} ")
        select $"{text} does not match the catalogue's \"{opening}\"");

    /// <summary>
    /// Each id stands for itself and for itself with each suffix: "x" with "_lore" and "_effect"
    /// asks for x, x_lore and x_effect.
    /// </summary>
    static IEnumerable<string> Described(string table, IEnumerable<string> ids, params string[] suffixes) =>
        ShippedText.Mismatches(table, ids.SelectMany(id => suffixes.Select(suffix => id + suffix).Prepend(id)));

    /// <summary>
    /// Expects at least one version, which GroupBy ensures, and takes the first as the model for
    /// the others.
    /// </summary>
    static IEnumerable<string> Disagreements(ShippedText[] versions)
    {
        // Going through the languages rather than the versions also finds a language that lacks
        // the key, with a count of 0; a repeated key gives 2 or more.
        foreach (var language in ShippedText.Languages)
            if (versions.Count(text => text.Language == language) is var count and not 1)
                yield return $"{versions[0]} is written {count} times in \"{language}\"";
        foreach (var text in versions)
        {
            if (string.IsNullOrWhiteSpace(text.Value))
                yield return $"{text} is blank";
            // Placeholders come distinct and sorted, so a translation may reorder or repeat them:
            // "{1} {0}" agrees with "{0} {1} {0}".
            if (!text.Placeholders.SequenceEqual(versions[0].Placeholders))
                yield return $"{text} has other placeholders than in {versions[0].File}";
        }
    }
}
