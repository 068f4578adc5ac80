namespace Gloomkin;

/// <summary>The bar of attack and defence items, led by the punch.</summary>
public sealed class CombatInventoryPanel(
    LayoutContainer container,
    Button purchaseButton,
    Func<CombatItemSlot> defaultPrefab,
    Func<GenericCombatItemSlot> genericPrefab)
    : ItemBar(container, purchaseButton, ShowCombatShop, GENERIC_TOOL_ID, defaultPrefab, genericPrefab)
{
    public const string GENERIC_TOOL_ID = "item_atk_generic_01";

    static void ShowCombatShop() => ShowShop(tab: 0);
}
