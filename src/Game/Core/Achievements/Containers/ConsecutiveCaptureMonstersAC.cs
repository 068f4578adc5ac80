/*
 * Copies the recorded streak at creation and on each update instead of counting, so a streak that
 * drops from 4 to 0 takes the progress with it.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Follows the player's streak of monsters caught.</summary>
public sealed class ConsecutiveCaptureMonstersAC(
    ConsecutiveCaptureMonsters achievement,
    ConsecutiveCaptureMonstersAT tracker)
    : AchiementContainer<ConsecutiveCaptureMonsters, ConsecutiveCaptureMonsters.CustomData>(
        achievement, tracker, Streak)
{
    static uint Streak => DataController.Player.stats.consecutiveMonstersCaptured;

    public override void UpdateProgress() => Reach(Streak);
}
