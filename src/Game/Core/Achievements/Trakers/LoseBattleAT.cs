/*
 * Turns lost fights into progress, with each container deciding whether the winning suspect's type
 * counts.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Hears every fight lost.</summary>
public sealed class LoseBattleAT : AchievementTracker<LoseBattle, LoseBattle.CustomData>
{
    public override void Subscribe() => GlobalObservable.Register<string>(ObservableEvents.LoseBattle, OnDefeated);

    public override void Unsubscribe() => GlobalObservable.Unregister<string>(ObservableEvents.LoseBattle, OnDefeated);

    protected override LoseBattleAC CreateContainer(LoseBattle achievement) => new(achievement, this);

    /// <summary>
    /// FightLost sends the type of the suspect. The log sits inside the test, so it is written for
    /// each container tested, matching or not.
    /// </summary>
    void OnDefeated(string suspectType) => Advance<LoseBattleAC>(container =>
    {
        Log.Info($"OnDefeated {suspectType} {container.Achievement.name}");
        return container.SuspectTypeMatch(suspectType);
    });
}
