namespace Gloomkin;

/// <summary>The bar of investigation items, led by the magnifying glass.</summary>
public sealed class InvestigationInventoryPanel(
    LayoutContainer container,
    Button purchaseButton,
    Func<InvestigationSlot> defaultPrefab,
    Func<GenericInvestigationSlot> genericPrefab)
    : ItemBar(container, purchaseButton, ShowInvestigationShop, GENERIC_TOOL_ID, defaultPrefab, genericPrefab)
{
    public const string GENERIC_TOOL_ID = "item_inv_generic_01";

    static void ShowInvestigationShop() => ShowShop(tab: 0);
}
