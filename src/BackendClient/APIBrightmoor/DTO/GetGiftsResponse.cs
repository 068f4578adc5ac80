namespace ApiBrightmoor.DTO;

/// <summary>The gifts waiting to be opened.</summary>
public sealed class GetGiftsResponse<T>
{
    public List<PlayerGift<T>> gifts;
}
