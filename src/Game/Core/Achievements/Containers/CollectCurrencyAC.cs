/*
 * Starts from the recorded amount, then copies the live balance on each update, so progress falls
 * again when the balance does.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Follows the balance of one currency, from the one on the player's record.</summary>
public sealed class CollectCurrencyAC(CollectCurrency achievement, CollectCurrencyAT tracker)
    : AchiementContainer<CollectCurrency, CollectCurrency.CustomData>(achievement, tracker, Recorded(achievement))
{
    public override void UpdateProgress() => Reach(Balance(Achievement));

    /// <summary>
    /// Other currency names start at 0 without a lookup; for these two, Single throws unless
    /// exactly one entry has the name.
    /// </summary>
    static uint Recorded(CollectCurrency achievement) => achievement.customData.currency is "dollar" or "diamond"
        ? DataController.PlayerInventory.currency.Single(item => item.name == achievement.customData.currency).amount
        : 0;

    /// <summary>
    /// A currency that the stats controller does not have counts as 0.
    /// </summary>
    static uint Balance(CollectCurrency achievement) =>
        PlayerController.Local.StatsController.Currency(achievement.customData.currency)?.Amount ?? 0;
}
