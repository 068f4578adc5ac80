namespace ApiBrightmoor.DTO;

/// <summary>What a purchase granted, and what it cost.</summary>
public sealed class PurchaseStoreItemResponse
{
    public List<Reward> rewards;
    public Price price;
    public bool removesAds;
}
