namespace ApiBrightmoor.DTO;

/// <summary>What a free offer granted.</summary>
public sealed class RedeemFreeStoreItemResponse
{
    public List<Reward> rewards;
    public bool removesAds;
}
