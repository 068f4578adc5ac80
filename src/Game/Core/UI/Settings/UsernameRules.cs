using System.Text.RegularExpressions;

namespace Gloomkin;

/// <summary>Judges a name by the server's pattern, and says what is wrong with it.</summary>
public sealed partial class UsernameRules(string pattern)
{
    [GeneratedRegex(@"\{([0-9]{1,9}),([0-9]{1,9})\}")]
    private static partial Regex Quantifier { get; }

    public bool Allows(string name)
    {
        try
        {
            // The pattern comes from outside, and a careless one could backtrack for hours: this engine's time grows
            // only with the name's length, whatever the pattern, and it needs no clock to be stopped by.
            return Regex.IsMatch(name, pattern, RegexOptions.NonBacktracking);
        }
        catch (Exception error) when (error is RegexParseException or NotSupportedException)
        {
            Log.Warning($"The username pattern could not be applied: {error.Message}");
            return false;
        }
    }

    /// <summary>Why a name was not allowed. A pattern that states no lengths gives no reason.</summary>
    public LocalizedString? ComplaintAbout(string name)
    {
        if (Quantifier.Match(pattern) is not { Success: true, Groups: var lengths })
            return null;

        var (min, max) = (int.Parse(lengths[1].Value), int.Parse(lengths[2].Value));
        return name.Length < min ? new(LocalizedTables.UI, "username_must_be_greater", min)
            : name.Length > max ? new(LocalizedTables.UI, "username_must_be_less", max)
            : new(LocalizedTables.UI, "invalid_username");
    }
}
