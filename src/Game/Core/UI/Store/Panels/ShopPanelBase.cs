namespace Gloomkin;

/// <summary>A store's offers in a list that recycles its cells.</summary>
public abstract class ShopPanelBase(View view, RecyclingList scrollRect) : Component, IRecyclingListSource
{
    string color = "";

    /// <summary>Raised with the store's name when a list starts to show.</summary>
    public static GlobalEvent<string> OnShowStore { get; } = new();

    public int poolSize { get; init; } = 5;

    public List<StoreContent> Contents { get; } = [];

    public string Store { get; private set; } = "";

    public View UIView => view;

    public virtual int GetItemCount() => Contents.Count;

    public virtual void SetCell(Component cell, int index) =>
        (cell as UIShopItem)?.SetContent(Contents[index], Store, this, color);

    public virtual void SetSlotsInteractuables(bool value)
    {
    }

    public virtual void OnStartShow()
    {
        OnShowStore.Raise(Store);
        FixScrollPosition();
    }

    /// <param name="color">An HTML colour for the cells' backgrounds; empty leaves them as they are.</param>
    public virtual void SetContents(List<StoreContent> contents, string store, string color)
    {
        (this.color, Store) = (color, store);
        Contents.AddRange(contents);
        scrollRect.Initialize(this, poolSize);
        view.HideInstantly();
    }

    public void FixScrollPosition() => scrollRect.ScrollToStart();

    protected override void OnCreated() => view.ShowStarted += OnStartShow;
}
