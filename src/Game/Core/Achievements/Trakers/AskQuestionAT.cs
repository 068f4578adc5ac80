/*
 * Turns the question event into progress by handing Advance a test that compares each container's
 * goal with the count sent.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Hears every question asked.</summary>
public sealed class AskQuestionAT : AchievementTracker<AskQuestion, AskQuestion.CustomData>
{
    public override void Subscribe() => GlobalObservable.Register<uint>(ObservableEvents.AskQuestion, OnQuestionAsked);

    public override void Unsubscribe() =>
        GlobalObservable.Unregister<uint>(ObservableEvents.AskQuestion, OnQuestionAsked);

    protected override AskQuestionAC CreateContainer(AskQuestion achievement) => new(achievement, this);

    /// <summary>
    /// The count is compared as it arrives, not summed here: an Amount of 10 fails at 9 and passes
    /// at 10 or 12.
    /// </summary>
    void OnQuestionAsked(uint count) => Advance<AskQuestionAC>(container => container.Achievement.Amount <= count);
}
