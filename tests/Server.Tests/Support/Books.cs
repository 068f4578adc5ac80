/*
 * Reads figures out of the reply to the game's initialize request, so that tests need not repeat
 * its JSON paths. The reply is a snapshot: later actions do not change it, and a new one must be
 * fetched to see them.
 */
using System.Text.Json.Nodes;

namespace Gloomkin.Tests;

/// <summary>What the game would find at its next start.</summary>
sealed class Books(JsonNode data)
{
    public JsonNode Data => data;

    public JsonNode Stats => data["player"]!["stats"]!;

    public JsonArray Gifts => data["gifts"]!.AsArray();

    public string Username => (string)data["player"]!["username"]!;

    public string PlayerId => (string)data["player"]!["providers"]![0]!["id"]!;

    public string Diary => string.Join(' ', data["inventory"]!["diary"]![0]!["stats"]!["suspects"]!.AsArray());

    public int Xp => (int)Stats["xp"]!;

    public int Streak => (int)Stats["consecutiveMonstersCaptured"]!;

    public int Questions => (int)Stats["askedQuestionsCount"]!;

    public int Dollars => AmountOf("dollar");

    public int Diamonds => AmountOf("diamond");

    /// <summary>
    /// Searches every list of the inventory, as an item's kind decides its list. A name found
    /// nowhere sums to 0.
    /// </summary>
    public int AmountOf(string name) => data["inventory"]!.AsObject()
        .SelectMany(list => list.Value!.AsArray())
        .Where(entry => (string?)entry!["name"] == name)
        .Sum(entry => (int)entry!["amount"]!);

    public override string ToString() => data.ToJsonString();
}
