using System.Text.Json.Serialization;

namespace Gloomkin.Server;

/// <summary>How often something happened with one type of item, or one type and star count of suspect.</summary>
sealed record Tally(
    string Type,
    uint Count,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] uint Stars = 0)
{
    public static void AddOne(List<Tally> tallies, string type, uint stars = 0)
    {
        var index = tallies.FindIndex(tally => tally.Type == type && tally.Stars == stars);
        if (index < 0)
            tallies.Add(new Tally(type, Count: 1, stars));
        else
            tallies[index] = tallies[index] with { Count = tallies[index].Count + 1 };
    }
}
