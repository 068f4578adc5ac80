/*
 * Fills a shop cell with one offer and keeps its totals and buttons in step with the chosen
 * quantity and the player's balances. SetContent runs each time the list gives the cell an offer,
 * so it also switches back on what the last offer switched off. It ends in SetInteractuable, which
 * works out ownership, closes a unique offer that is already owned, and has CheckInteractuables
 * reprice the rest. Subclasses supply the string table and the inventory.
 */
namespace Gloomkin;

/// <summary>A cell of a shop's list: one offer, priced for the chosen quantity.</summary>
public abstract partial class UIShopItem(ShopItemParts parts) : Component
{
    List<Price> prices = [];
    /// <summary>
    /// Null when the offer has no price in that button's currency; the button is then hidden and a
    /// purchase refused.
    /// </summary>
    Price? dollarPrice, diamondsPrice;

    public StoreContent Item { get; private set; } = null!;

    public string Store { get; private set; } = "";

    public ShopPanelBase? shopPanel { get; private set; }

    public bool Owned { get; private set; }

    public bool UniquePurchase { get; private set; }

    public UIAmountSetter UIAmountSetter => parts.amountSetter;

    protected Image Icon => parts.icon;

    /// <summary>The string table that names and describes what it sells.</summary>
    protected abstract string Table { get; }

    /// <summary>Where the player keeps what it sells.</summary>
    protected abstract Inventory<InventoryItem> Holdings(InventoryController inventories);

    Inventory<InventoryItem> Held => Holdings(PlayerController.Local.InventoryController);

    public virtual void SetContent(StoreContent content, string store, ShopPanelBase panel, string color)
    {
        (shopPanel, Item, Store, UniquePurchase) = (panel, content, store, content.isNotOwned);
        prices = [.. content.prices ?? []];
        dollarPrice = parts.buyWithCoinsButton.PriceAmong(prices);
        diamondsPrice = parts.buyWithDiamondButton.PriceAmong(prices);

        parts.discountTag.Active = content.discount != 0;
        parts.discountText.Text = content.discount != 0 ? $"{content.discount}%" : "";
        if (Color.TryParse(color, out var tint))
            parts.background.Color = tint;
        SetName(content);
        SetIcon(content);
        parts.heldCount.Follow(Held, [content.name]);
        parts.heldBadge.Active = !UniquePurchase;

        // From here on the cell undoes what OnUniqueItemPurchased may have hidden for an earlier
        // offer.
        parts.overlay.Active = false;
        parts.giftButton?.Active = content.isGiftable;
        parts.adButton?.Active = content.isRedeemableByVideo;
        parts.buyWithCoinsButton.Button.Active = dollarPrice is not null;
        parts.buyWithDiamondButton.Button.Active = diamondsPrice is not null;
        UIAmountSetter.SetActive(!UniquePurchase);
        // Raises the setter's event, whose handler reprices the cell, so both prices must be set
        // by now.
        UIAmountSetter.Amount = 1;
        SetInteractuable(true);
    }

    public uint GetAmount() => UIAmountSetter.Amount;

    /// <summary>
    /// False locks both buy buttons. True does not simply unlock them: ownership, balance and any
    /// purchase under way decide.
    /// </summary>
    public virtual void SetInteractuable(bool value)
    {
        if (!value)
        {
            parts.buyWithCoinsButton.Button.Interactable = parts.buyWithDiamondButton.Button.Interactable = false;
            return;
        }

        SetOwned(Item);
        if (Owned && UniquePurchase)
            OnUniqueItemPurchased();
        CheckInteractuables();
    }

    public void CheckInteractuables()
    {
        // Both totals are worked out before the test below, since || would skip the second button
        // whenever the first is affordable.
        var withDollars = ShowTotal(parts.buyWithCoinsButton, dollarPrice);
        var withDiamonds = ShowTotal(parts.buyWithDiamondButton, diamondsPrice);
        // The quantity can go one step past what the player can pay, and no further. With a
        // balance of 100 and a price of 30, 3 cost 90 and the button stays on; 4 cost 120, and it
        // locks along with the buy button.
        UIAmountSetter.AddButton.Interactable = withDollars || withDiamonds;
    }

    public void OnUniqueItemPurchased()
    {
        parts.overlay.Active = true;
        UIAmountSetter.SetActive(false);
        parts.buyWithCoinsButton.Button.Active = parts.buyWithDiamondButton.Button.Active = false;
        parts.discountTag.Active = false;
        parts.adButton?.Active = false;
    }

    protected virtual void SetName(StoreContent content)
    {
        parts.displayNameLabel.Localized = new(Table, content.name);
        parts.effectLabel.Localized = new(Table, $"{content.name}_effect");
    }

    protected virtual void SetIcon(StoreContent content)
    {
        if (ResourcesLocator.TryGetShopSprite(content, out var sprite))
            parts.icon.Drawing = sprite;
    }

    /// <summary>
    /// A slot under the item's name counts as owning it; the slot's amount is not looked at here.
    /// </summary>
    protected virtual void SetOwned(StoreContent content) => Owned = Held.GetSlot(content.name) is not null;

    /// <summary>
    /// The whole quantity must be covered, and an exact balance is enough: 4 at 30 each need 120.
    /// </summary>
    bool CanAfford(BuyButton button, Price price) => price.Amount * GetAmount() <= button.Balance;

    /// <summary>Answers whether the player could pay it.</summary>
    bool ShowTotal(BuyButton button, Price? price)
    {
        if (price is null)
            return false;

        var affordable = CanAfford(button, price);
        button.Label.Text = $"{price.Amount * GetAmount()}";
        // A purchase under way locks the button, but the answer still speaks only of the balance,
        // so the quantity can be raised meanwhile.
        button.Button.Interactable = affordable && !UIShopController.Instance.IsBuying;
        return affordable;
    }
}
