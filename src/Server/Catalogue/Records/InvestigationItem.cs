namespace Gloomkin.Server;

/// <summary>Moves the human or the monster bar, by one of the percentages listed for the suspect's type.</summary>
sealed record InvestigationItem(
    string Name,
    string Category,
    InvestigationItem.Lead MonsterProbability,
    OrderedDictionary<string, uint[]> EntityEffectiveness,
    bool IsUnique = false) : IOwnable
{
    /// <summary>"monster" tells the truth; "value" points to a monster that often, whoever the suspect is.</summary>
    public sealed record Lead(string Type, double Value = 0);
}
