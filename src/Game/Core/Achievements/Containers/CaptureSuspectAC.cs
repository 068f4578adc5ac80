/*
 * Starts from the matching entries on the record, then gains one per update; the same test judges
 * recorded entries and new suspects.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Counts the catches of a type and a star rating, starting from those on the player's record.</summary>
public sealed class CaptureSuspectAC(CaptureSuspect achievement, CaptureSuspectAT tracker)
    : AchiementContainer<CaptureSuspect, CaptureSuspect.CustomData>(achievement, tracker, CaughtSoFar(achievement))
{
    const int AnyStars = -1;

    public bool SuspectTypeMatch(Suspect suspect) =>
        Accepts(Achievement.customData, suspect.type, suspect.stars);

    /// <summary>
    /// Matching entries with counts of 2 and 3 start the progress at 5; a missing record starts it
    /// at 0.
    /// </summary>
    static uint CaughtSoFar(CaptureSuspect achievement) =>
        (uint)(DataController.Player.stats.suspectsCaptured ?? [])
        .Where(entry => Accepts(achievement.customData, entry.type, entry.stars))
        .Sum(entry => entry.count);

    /// <summary>
    /// Type and stars must both fit: -1 takes any rating, 3 takes only 3.
    /// </summary>
    static bool Accepts(CaptureSuspect.CustomData wanted, string type, uint stars) =>
        SuspectFilter.Accepts(wanted.suspectType, type) && (wanted.stars == AnyStars || wanted.stars == stars);
}
