namespace Gloomkin;

/// <summary>The inventory's page of category cards.</summary>
public sealed class InventoryCategorizedPanel(View uIView, Node container)
    : CategorizedPanel<CategorizedInvetoryButton>(uIView, container);
