namespace ApiBrightmoor.DTO;

/// <summary>What was sent to another player, and what it cost.</summary>
public sealed class PurchaseStoreItemAsGiftResponse
{
    public Purchase gift;
    public Price price;

    public sealed class Purchase
    {
        public string to;
        public List<Content> contents;

        public sealed class Content
        {
            public string name;
            public uint amount;
        }
    }
}
