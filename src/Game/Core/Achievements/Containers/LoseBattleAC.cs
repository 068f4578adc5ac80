/*
 * Starts at zero, not from the player's record, and gains one per update; its type test logs both
 * types and leaves the decision to SuspectFilter.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Counts the fights lost to a type of suspect.</summary>
public sealed class LoseBattleAC(LoseBattle achievement, LoseBattleAT tracker)
    : AchiementContainer<LoseBattle, LoseBattle.CustomData>(achievement, tracker)
{
    public bool SuspectTypeMatch(string suspectType)
    {
        var wanted = Achievement.customData.suspectType;
        Log.Info($"LoseBattleAC suspectType {suspectType} Achievement suspectType {wanted}");
        return SuspectFilter.Accepts(wanted, suspectType);
    }
}
