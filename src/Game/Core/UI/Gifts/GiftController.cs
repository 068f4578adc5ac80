namespace Gloomkin;

/// <summary>The gifts that wait to be opened. With none left, the screen and the way to it go.</summary>
public class GiftController(View UIView, ScrollArea scrollRect, Node container, Func<UIGiftItem> template) : Component
{
    /// <summary>The code of a refusal to open a gift that the server does not have.</summary>
    const string NotFound = "NotFound";

    public Button? giftButton { get; init; }

    /// <summary>Once loaded, the player's own list: a gift taken out of it is gone from their data too.</summary>
    public List<Gift> Contents { get; private set; } = [];

    public List<UIGiftItem> Slots { get; } = [];

    public void Initialize()
    {
        DataController.OnDataLoaded.Unsubscribe(Initialize);
        Contents = DataController.PlayerGifts;
        foreach (var gift in Contents)
        {
            var row = template();
            container.Add(row.Node);
            row.SetContent(gift, this);
            Slots.Add(row);
        }

        CloseIfEmpty();
        UIView.HideInstantly();
    }

    public async Task OpenGift(UIGiftItem row)
    {
        var response = await ApiBrightmoor.ApiController.RedeemGift(row.Item.id).OrNoAnswer();
        if (response is { success: true, data: { } opened })
            await Grants.Receive(opened.rewards, opened.removesAds);
        else
            Refusals.SomethingWentWrong();

        // A gift that the server no longer has would never open. One opened already, its answer lost, is not among
        // them: trying it again brings that answer back. The code says so; the wording of the message may change.
        if (response is { success: true } or { error.code: NotFound })
            Remove(row);
    }

    public Task ReportPlayer(UIGiftItem row) =>
        PlayerReports.ReportUsername(row.reportButton, row.Item.from, row.Item.fromId);

    protected override void OnCreated()
    {
        UIView.ShowStarted += OnStartShow;
        DataController.OnDataLoaded.Subscribe(Initialize);
    }

    protected virtual void OnStartShow() => scrollRect.ScrollToStart();

    void Remove(UIGiftItem row)
    {
        Contents.Remove(row.Item);
        Slots.Remove(row);
        row.Node.Destroy();
        CloseIfEmpty();
    }

    void CloseIfEmpty()
    {
        if (Slots.Count > 0)
            return;
        giftButton?.Active = false;
        UIView.Hide();
    }
}
