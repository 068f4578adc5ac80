namespace Gloomkin;

/// <summary>The held items of one kind and one category.</summary>
public sealed class InventoryCategorizedView(
    View view, GInventoryPanel[] generalInventories, Image background, Label title)
    : CategorizedView<InventoryCategorizedView>(view, background, title)
{
    public GInventoryPanel? currentPanel { get; private set; }

    public static void Show(GInventoryPanel.GInvenotry kind, string viewName, string category) =>
        Instance.Open(kind, viewName, category);

    protected override void OnHidded()
    {
        base.OnHidded();
        currentPanel?.Hide();
        currentPanel = null;
    }

    void Open(GInventoryPanel.GInvenotry kind, string viewName, string category)
    {
        // A quick hand opens the next category before the last has finished hiding.
        currentPanel?.Hide();
        SetColorPanel(viewName);
        currentPanel = generalInventories.SingleOrDefault(panel => panel.Type == kind);
        currentPanel?.Show(category);
        SetActive(true);
    }
}
