namespace Gloomkin;

// The panel can be closed, and opened on any scenery, while a purchase is under way.
public partial class ScenarioView
{
    bool isBuying;

    public void RequestBuyWithDollars() => RequestBuyItem("dollar").Forget();

    public void RequestBuyWithDiamond() => RequestBuyItem("diamond").Forget();

    public async Task OnPurchaseSuccefull(List<Reward> rewards, Price price)
    {
        if (rewards.Exists(reward => reward.name == scenery?.name))
        {
            dollarsButton.Active = diamondsButton.Active = false;
            goButton.Active = true;
        }

        PlayerController.Local.Charge([price]);
        ResourcesLocator.GeneralIcons.TryGetElement("icon_map", out var map, useLogs: true);
        UINotification.Show(
            map?.Icon,
            LocalizationController.GetLocalizedScenery(rewards[0].name),
            LocalizationController.GetLocalizedUI("scenary_gotten"),
            UINotification.Type.INFO);
        await PlayerController.Local.RecieveRewardsAsync(rewards, animated: false);
    }

    protected virtual void SetInteractuableBuyButtons(bool value) =>
        dollarsButton.Interactable = diamondsButton.Interactable = value;

    protected virtual async Task RequestBuyItem(string priceName)
    {
        var wanted = scenery!.name;
        isBuying = true;
        SetInteractuableBuyButtons(false);
        try
        {
            await ActionsSyncronizer.SendActions();
            var response = await ApiBrightmoor.ApiController
                .PurchaseStoreItem(sceneriesStore!.name, wanted, 1, priceName).OrNoAnswer();
            if (response is { success: true, data: { } purchase })
            {
                if (purchase.removesAds)
                    DataController.Instance.RemoveAds();
                await OnPurchaseSuccefull(purchase.rewards, purchase.price);
            }
            else
            {
                ShopRefusals.Show(response?.error?.message);
            }
        }
        finally
        {
            isBuying = false;
            SetInteractuableBuyButtons(true);
        }
    }

    void ShowPrices(Scenery offered)
    {
        foreach (var price in sceneriesStore?.contents.Find(content => content.name == offered.name)?.prices ?? [])
        {
            if (PlayerController.Local.StatsController.Currency(price.name) is not { } balance)
                continue;

            var button = price.name == "dollar" ? dollarsButton : diamondsButton;
            button.Active = true;
            button.Interactable = !isBuying && price.Amount <= balance.Amount;
            button.All<Label>().First().Text = $"{price.Amount}";
        }
    }
}
