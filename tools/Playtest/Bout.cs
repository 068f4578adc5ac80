/*
 * Pairs the terms a fight starts with, fixed at construction, with results filled in as it goes.
 */
namespace Gloomkin.Tools;

/// <summary>How one fight went.</summary>
sealed record Bout(uint Stars, bool BareHanded)
{
    public int Turns { get; set; }

    public bool TriedToRun { get; set; }

    public bool Escaped { get; set; }

    public bool IsLost { get; set; }
}
