namespace ApiBrightmoor.DTO;

/// <summary>What was inside a gift.</summary>
public sealed class RedeemGiftResponse
{
    public List<Reward> rewards;
    public bool removesAds;
}
