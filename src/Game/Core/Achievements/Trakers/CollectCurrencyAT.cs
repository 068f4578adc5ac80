/*
 * Turns the currency event into progress for the containers whose currency and amount both fit.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Hears every balance that grows.</summary>
public sealed class CollectCurrencyAT : AchievementTracker<CollectCurrency, CollectCurrency.CustomData>
{
    public override void Subscribe() =>
        GlobalObservable.Register<uint, string>(ObservableEvents.CollectCurrency, OnQuestionAsked);

    public override void Unsubscribe() =>
        GlobalObservable.Unregister<uint, string>(ObservableEvents.CollectCurrency, OnQuestionAsked);

    protected override CollectCurrencyAC CreateContainer(CollectCurrency achievement) => new(achievement, this);

    /// <summary>
    /// With a goal of 500 "dollar", 500 "dollar" passes, while 499 "dollar" or 500 of another
    /// currency fails. The currency comparison is case-sensitive.
    /// </summary>
    void OnQuestionAsked(uint amount, string currency) => Advance<CollectCurrencyAC>(container =>
        container.Achievement.customData.currency == currency && container.Achievement.Amount <= amount);
}
