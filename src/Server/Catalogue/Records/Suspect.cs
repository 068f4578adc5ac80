using System.Text.Json.Serialization;

namespace Gloomkin.Server;

/// <summary>Someone who walks in, and what a right or a wrong verdict on them is worth.</summary>
sealed record Suspect(
    string Id,
    string Type,
    uint Stars,
    string FirstName,
    string SecondName,
    string Gender,
    uint Age,
    uint Health,
    uint Damage,
    uint CaptureXp,
    uint ReleaseXp,
    Amounts Penalties,
    bool IsSpecial = false,
    bool IsActive = true,
    string AnswersType = Suspect.OrdinaryAnswers)
{
    public const string Human = "human";

    /// <summary>Spelt as the game expects it.</summary>
    public const string OrdinaryAnswers = "defult";

    /// <summary>The game always grants the first and rolls for the others.</summary>
    public Reward[] Rewards { get; init; } = [];

    [JsonIgnore]
    public bool IsMonster => Type != Human;

    public sealed record Reward(string Name, uint Amount, double Probability = 1);
}
