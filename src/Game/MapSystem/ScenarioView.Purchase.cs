/*
 * Handles the buying half of the details panel. A buy button leads to RequestBuyItem, which locks
 * both buttons, awaits the purchase and passes a success to OnPurchaseSuccefull for the charge,
 * the notice and the rewards. ShowPrices reads isBuying, so opening another scenery meanwhile does
 * not unlock the buttons.
 */
namespace Gloomkin;

// The panel can be closed, and opened on any scenery, while a purchase is under way.
public partial class ScenarioView
{
    bool isBuying;

    public void RequestBuyWithDollars() => RequestBuyItem("dollar").Forget();

    public void RequestBuyWithDiamond() => RequestBuyItem("diamond").Forget();

    public async Task OnPurchaseSuccefull(List<Reward> rewards, Price price)
    {
        // The panel may show another scenery by now, whose prices and go button must stay as they
        // are.
        if (rewards.Exists(reward => reward.name == scenery?.name))
        {
            HidePrices();
            goButton.Active = true;
        }

        PlayerController.Local.Charge([price]);
        // The notice names the first reward, so the list must not be empty.
        UINotification.Show(
            ResourcesLocator.GeneralIcons.IconOf("icon_map"),
            LocalizationController.GetLocalizedScenery(rewards[0].name),
            LocalizationController.GetLocalizedUI("scenary_gotten"),
            UINotification.Type.INFO);
        await PlayerController.Local.RecieveRewardsAsync(rewards, animated: false);
    }

    protected virtual void SetInteractuableBuyButtons(bool value) =>
        dollarsButton.Button.Interactable = diamondsButton.Button.Interactable = value;

    protected virtual async Task RequestBuyItem(string priceName)
    {
        // Needs a loaded store and a scenery shown before; both names are read before the wait
        // begins.
        isBuying = true;
        SetInteractuableBuyButtons(false);

        // A failed flush ends it here, and the scene is rebuilt from the server's record.
        if (await Purchases.Buy(sceneriesStore!.name, scenery!.name, 1, priceName) is { } purchase)
            await OnPurchaseSuccefull(purchase.rewards, purchase.price);
        isBuying = false;
        SetInteractuableBuyButtons(true);
    }

    void HidePrices() => dollarsButton.Button.Active = diamondsButton.Button.Active = false;

    void ShowPrices(Scenery offered)
    {
        var prices = sceneriesStore?.contents.Find(content => content.name == offered.name)?.prices ?? [];
        foreach (var buy in new[] { dollarsButton, diamondsButton })
        {
            // A currency without a price is skipped, and its button stays hidden because Show
            // called HidePrices first.
            if (buy.PriceAmong(prices) is not { } price)
                continue;
            (buy.Button.Active, buy.Button.Interactable) = (true, !isBuying && price.Amount <= buy.Balance);
            buy.Label.Text = $"{price.Amount}";
        }
    }
}
