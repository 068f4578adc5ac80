namespace ApiBrightmoor.DTO;

/// <summary>What was inside an opened item.</summary>
public sealed class ConsumeItemResponse
{
    public List<Reward> rewards;
    public bool removesAds;
}
