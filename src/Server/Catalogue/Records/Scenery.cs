namespace Gloomkin.Server;

/// <summary>A place, with the odds of who walks in there and how they are dressed.</summary>
sealed record Scenery(
    string Name,
    double DisguiseProbability,
    double HumanDisguisedAsMonsterProbability,
    double MonsterDisguisedAsHumanProbability,
    Amounts TypeWeights) : IOwnable
{
    public bool IsUnique => true;

    public string SuspectsFile => $"suspects/{Name}.json";
}
