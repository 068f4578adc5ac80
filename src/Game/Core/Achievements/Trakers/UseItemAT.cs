/*
 * Turns item use into progress when both the item and the suspect it was used on fit the
 * container.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Hears every item used.</summary>
public sealed class UseItemAT : AchievementTracker<UseItem, UseItem.CustomData>
{
    public override void Subscribe() => GlobalObservable.Register<string, string>(ObservableEvents.UseItem, OnItemUsed);

    public override void Unsubscribe() =>
        GlobalObservable.Unregister<string, string>(ObservableEvents.UseItem, OnItemUsed);

    protected override UseItemAC CreateContainer(UseItem achievement) => new(achievement, this);

    /// <summary>
    /// The item is compared first, so SuspectMatch is asked only about the right item.
    /// </summary>
    void OnItemUsed(string item, string suspectType) => Advance<UseItemAC>(container =>
        container.Achievement.customData.item == item && container.SuspectMatch(suspectType));
}
