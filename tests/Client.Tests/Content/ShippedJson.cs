using System.Text.Json.Nodes;

namespace Gloomkin.Tests;

/// <summary>Reads the shipped content as plain JSON, so that the game's own readers cannot hide a fault.</summary>
static class ShippedJson
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static JsonNode Read(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(Root, file)))!;

    public static IEnumerable<JsonNode> Records(string file) => Read(file).AsArray().OfType<JsonNode>();

    public static IEnumerable<string> Names(string file) => Records(file).Select(record => record.Text("name"));

    public static IEnumerable<string> AchievementNames() => Read("catalogue/achievements.json").AsObject()
        .SelectMany(kind => kind.Value!.AsArray()).Select(achievement => achievement!.Text("name"));

    public static IEnumerable<JsonNode> Cast(string scenery) => Records($"catalogue/suspects/{scenery}.json");

    public static IEnumerable<JsonNode> AllSuspects() => Names("catalogue/sceneries.json").SelectMany(Cast);

    public static IEnumerable<string> SuspectTypes() => AllSuspects().Select(each => each.Text("type")).Distinct();

    public static string Text(this JsonNode record, string field) => record[field]?.ToString() ?? "";

    public static IEnumerable<JsonNode> Each(this JsonNode record, string field) =>
        record[field]?.AsArray().OfType<JsonNode>() ?? [];

    /// <summary>Fails with every fault in full, so that one run shows all that needs mending.</summary>
    public static void AssertNoFaults(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }
}
