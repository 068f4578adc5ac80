/*
 * Turns scenery unlocks into progress for the containers that ask for that very scenery.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Hears every scenery unlocked.</summary>
public sealed class UnlockSceneryAT : AchievementTracker<UnlockScenery, UnlockScenery.CustomData>
{
    public override void Subscribe() =>
        GlobalObservable.Register<string>(ObservableEvents.UnlockScenery, OnScenaryUnlocked);

    public override void Unsubscribe() =>
        GlobalObservable.Unregister<string>(ObservableEvents.UnlockScenery, OnScenaryUnlocked);

    protected override UnlockSceneryAC CreateContainer(UnlockScenery achievement) => new(achievement, this);

    /// <summary>
    /// The names must be equal to the letter, case included; a container for another scenery fails
    /// the test.
    /// </summary>
    void OnScenaryUnlocked(string scenery) =>
        Advance<UnlockSceneryAC>(container => container.Achievement.customData.scenery == scenery);
}
