/*
 * Advances its containers on an event that carries no data, because the sender has already checked
 * the conditions.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Hears of every monster challenged without an investigation.</summary>
public sealed class DiscoverMonsterWithoutItemsAT
    : AchievementTracker<DiscoverMonsterWithoutItems, DiscoverMonsterWithoutItems.CustomData>
{
    public override void Subscribe() =>
        GlobalObservable.Register(ObservableEvents.DiscoverMonsterWithoutItems, OnMonsterDiscoveredWithoutItems);

    public override void Unsubscribe() =>
        GlobalObservable.Unregister(ObservableEvents.DiscoverMonsterWithoutItems, OnMonsterDiscoveredWithoutItems);

    protected override DiscoverMonsterWithoutItemsAC CreateContainer(DiscoverMonsterWithoutItems achievement) =>
        new(achievement, this);

    /// <summary>
    /// CatchSuspectPhase sends this for a monster when ResearchPhase.UsedItems is 0, so the test
    /// has nothing left to compare.
    /// </summary>
    void OnMonsterDiscoveredWithoutItems() => Advance<DiscoverMonsterWithoutItemsAC>(_ => true);
}
