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
        try
        {
            await ActionsSyncronizer.SendActions();
            var response =
                await ApiBrightmoor.ApiController.PurchaseStoreItem(store, itemName, amount, price).OrNoAnswer();
            if (response is { success: true, data: { } purchase })
            {
                await Apply(purchase);
                return true;
            }

            ShopRefusals.Show(response?.error?.message);
            return false;
        }
        finally
        {
            shop.SetBuying(false);
        }
    }

    static Task Apply(ApiBrightmoor.DTO.PurchaseStoreItemResponse purchase)
    {
        if (purchase.removesAds)
            DataController.Instance.RemoveAds();
        OnPurchaseSucces.Raise(purchase.rewards, purchase.price);
        PlayerController.Local.Charge([purchase.price]);
        return PlayerController.Local.RecieveRewardsAsync(purchase.rewards, animated: true);
    }

    void SetBuying(bool value)
    {
        IsBuying = value;
        SetSlotsInteractuables(!value);
    }
}
