namespace ApiBrightmoor.Entities;

/// <summary>One offer of a store, with a price for each currency that can pay for it.</summary>
public sealed class StoreContent
{
    public string id, name;
    public bool isNotOwned, isGiftable, isFree, isRedeemableByVideo;
    public uint amount, discount;
    public List<Price> prices;
    public string type, contentType;
}
