/*
 * Binds a shop cell's buttons to buying, giving and describing its offer. Both ways of buying go
 * through RequestBuy, which refuses on the spot when there is no price or too little balance, and
 * otherwise asks the shop controller to buy the chosen amount. The cell listens to its amount
 * setter from creation to destruction, so that the totals follow the quantity.
 */
namespace Gloomkin;

public abstract partial class UIShopItem
{
    public async Task RequestBuyWithDollars()
    {
        // Only a purchase that went through puts the quantity back to 1; after a refusal the
        // player's choice stands.
        if (await RequestBuy(parts.buyWithCoinsButton, dollarPrice, "not_enough_dollars"))
            UIAmountSetter.Amount = 1;
    }

    public Task RequestBuyWithDiamond() => RequestBuy(parts.buyWithDiamondButton, diamondsPrice, "not_enough_diamonds");

    public void OpenSendfGiftPanel()
    {
        var form = UIShopController.Instance.UISendGiftForm;
        form.Show(prices, Store, Item.name, GetAmount());
        form.Describe(parts.icon.Drawing, parts.displayNameLabel.Text);
    }

    public virtual void ShowDescription() => ItemDescriptionPanel.Show(Item.name, Table, parts.icon.Drawing);

    /// <summary>No offer can be had for a video yet, so nothing binds the video button to this.</summary>
    public Task ReedemWithVideo() => Task.CompletedTask;

    /// <summary>
    /// Binding belongs here and not in SetContent, which runs again whenever the cell is given
    /// another offer and would add the handlers each time.
    /// </summary>
    protected override void OnCreated() => SuscribeToButtons();

    protected virtual void SuscribeToButtons()
    {
        parts.descButton.Clicked += ShowDescription;
        parts.buyWithCoinsButton.Button.Clicked += () => RequestBuyWithDollars().Forget();
        parts.buyWithDiamondButton.Button.Clicked += () => RequestBuyWithDiamond().Forget();
        parts.giftButton?.Clicked += OpenSendfGiftPanel;
        UIAmountSetter.OnAmountUpdated += OnAmountUpdated;
    }

    protected virtual void UnsuscribeToButtons() => UIAmountSetter.OnAmountUpdated -= OnAmountUpdated;

    protected override void OnDestroyed() => UnsuscribeToButtons();

    void OnAmountUpdated(uint amount) => CheckInteractuables();

    /// <summary>Answers whether it bought.</summary>
    async Task<bool> RequestBuy(BuyButton button, Price? price, string tooDearKey)
    {
        if (price is null || !CanAfford(button, price))
        {
            UINotification.ShowError(tooDearKey);
            return false;
        }

        return await UIShopController.RequestBuyItem(Store, Item.id, GetAmount(), button.Currency);
    }
}
