namespace Gloomkin;

public sealed partial class UIShopController
{
    public static GlobalEvent<List<Reward>, Price> OnPurchaseSucces { get; } = new();

    /// <summary>While true no cell sells anything, however often it is refilled or the balances change.</summary>
    public bool IsBuying { get; private set; }

    /// <summary>Buys with the currency that <paramref name="price"/> names, and answers whether it did.</summary>
    public static async Task<bool> RequestBuyItem(string store, string itemName, uint amount, string price)
    {
        var shop = Instance;
        if (shop.IsBuying)
            return false;

        shop.SetBuying(true);

        // A failed flush ends it here, and the scene is rebuilt from the server's record.
        var purchase = await Purchases.Buy(store, itemName, amount, price);
        if (purchase is not null)
        {
            OnPurchaseSucces.Raise(purchase.rewards, purchase.price);
            PlayerController.Local.Charge([purchase.price]);
            await PlayerController.Local.RecieveRewardsAsync(purchase.rewards, animated: true);
        }

        shop.SetBuying(false);
        return purchase is not null;
    }

    void SetBuying(bool value)
    {
        IsBuying = value;
        SetSlotsInteractuables(!value);
    }
}
