namespace ApiBrightmoor.DTO;

/// <summary>What an offer paid for with a video granted.</summary>
public sealed class RedeemVideoStoreItemResponse
{
    public List<Reward> rewards;
    public bool removesAds;
}
