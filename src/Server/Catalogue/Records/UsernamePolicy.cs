using Pattern = System.Text.RegularExpressions.Regex;

namespace Gloomkin.Server;

/// <summary>Which usernames are allowed, when the game asks for one, and what a change costs.</summary>
sealed record UsernamePolicy(string Regex, string GeneratedPrefix, uint PromptLevel, uint FreeChanges, uint Diamonds)
{
    public Price Price => new(Currency.Diamond, Diamonds);

    // The whole name must be the match: "$" alone would let a final line break through.
    public bool Allows(string name) => Pattern.Match(name, Regex) is { Success: true } match && match.Value == name;
}
