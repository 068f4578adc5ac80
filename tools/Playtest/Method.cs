namespace Gloomkin.Tools;

/// <summary>
/// How the playtest's player reaches a verdict: by a judgement right as often as told, or by the bars alone, after
/// the tool made for the suspect's own kind, a number of looks through the magnifier, or both.
/// </summary>
sealed record Method(double Accuracy, bool UsesOwnTool = false, int Looks = 0)
{
    public bool FollowsBars => UsesOwnTool || Looks > 0;

    public override string ToString() => FollowsBars ? $"following the bars after {Evidence}" : $"at accuracy {Accuracy}";

    /// <summary>What the bars go on; the own tool only when it is held.</summary>
    public string Evidence => (UsesOwnTool, Looks) switch
    {
        (true, 0) => "its own tool",
        (false, _) => LooksSaid,
        _ => $"its own tool and {LooksSaid}",
    };

    string LooksSaid => Looks == 1 ? "1 look" : $"{Looks} looks";
}
