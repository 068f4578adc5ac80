namespace ApiBrightmoor.DTO;

/// <summary>What a code granted.</summary>
public sealed class RedeemCodeResponse
{
    public string code;
    public List<Reward> rewards;
    public bool removesAds;
}
