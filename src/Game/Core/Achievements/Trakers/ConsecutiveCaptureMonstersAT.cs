/*
 * Turns the streak that MonsterCaught sends into progress by testing it against each container's
 * goal.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Hears the streak of monsters caught grow.</summary>
public sealed class ConsecutiveCaptureMonstersAT
    : AchievementTracker<ConsecutiveCaptureMonsters, ConsecutiveCaptureMonsters.CustomData>
{
    public override void Subscribe() =>
        GlobalObservable.Register<uint>(ObservableEvents.ConsecutiveCaptureMonsters, ConsecutiveCaptureMonster);

    public override void Unsubscribe() =>
        GlobalObservable.Unregister<uint>(ObservableEvents.ConsecutiveCaptureMonsters, ConsecutiveCaptureMonster);

    protected override ConsecutiveCaptureMonstersAC CreateContainer(ConsecutiveCaptureMonsters achievement) =>
        new(achievement, this);

    /// <summary>
    /// The event carries the whole streak, so nothing is counted here: an Amount of 3 fails at 2
    /// and passes at 3. MonsterCaught sends it once the streak is above 1.
    /// </summary>
    void ConsecutiveCaptureMonster(uint streak) =>
        Advance<ConsecutiveCaptureMonstersAC>(container => container.Achievement.Amount <= streak);
}
