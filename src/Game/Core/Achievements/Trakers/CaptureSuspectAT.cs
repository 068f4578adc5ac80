/*
 * Turns catches into progress, leaving it to each container to say whether the suspect is one it
 * wants.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Hears every catch.</summary>
public sealed class CaptureSuspectAT : AchievementTracker<CaptureSuspect, CaptureSuspect.CustomData>
{
    public override void Subscribe() =>
        GlobalObservable.Register<Suspect>(ObservableEvents.SuspectCaptured, OnSuspectCaptured);

    public override void Unsubscribe() =>
        GlobalObservable.Unregister<Suspect>(ObservableEvents.SuspectCaptured, OnSuspectCaptured);

    protected override CaptureSuspectAC CreateContainer(CaptureSuspect achievement) => new(achievement, this);

    /// <summary>
    /// HumanCaught and MonsterCaught both send this event, so the type match is what tells the two
    /// apart.
    /// </summary>
    void OnSuspectCaptured(Suspect suspect) =>
        Advance<CaptureSuspectAC>(container => container.SuspectTypeMatch(suspect));
}
