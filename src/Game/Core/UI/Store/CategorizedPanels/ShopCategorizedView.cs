namespace Gloomkin;

/// <summary>The offers of one kind and one category, in a list made for the occasion.</summary>
public sealed class ShopCategorizedView(View view, Node container, Image background, Label title)
    : CategorizedView<ShopCategorizedView>(view, background, title)
{
    public ShopPanelBase? currentPanel { get; private set; }

    public static void Show(
        List<StoreContent> contents, string viewName, string store, string color, Func<ShopPanelBase> template) =>
        Instance.Open(contents, viewName, store, color, template());

    protected override void OnHidded()
    {
        base.OnHidded();
        DestroyPanel();
    }

    void Open(List<StoreContent> contents, string viewName, string store, string color, ShopPanelBase panel)
    {
        // A quick hand opens the next category before the last has finished hiding.
        DestroyPanel();
        SetColorPanel(viewName);
        container.Add(panel.Node);
        currentPanel = panel;
        // Filled before it shows: the view takes its height from the number of rows as it starts to show.
        panel.SetContents(contents, store, color);
        SetActive(true);
        panel.UIView.ShowInstantly();
    }

    void DestroyPanel()
    {
        currentPanel?.Node.Destroy();
        currentPanel = null;
    }
}
