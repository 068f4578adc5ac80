using BM.Achievement;

namespace Gloomkin;

/// <summary>Follows the balance of one currency.</summary>
public sealed class CollectCurrencyAC(CollectCurrency achievement, CollectCurrencyAT tracker)
    : AchiementContainer<CollectCurrency, CollectCurrency.CustomData>(achievement, tracker, Balance(achievement))
{
    public override void UpdateProgress() => Reach(Balance(Achievement));

    static uint Balance(CollectCurrency achievement) =>
        PlayerController.Local.StatsController.Currency(achievement.customData.currency)?.Amount ?? 0;
}
