/*
 * Builds the loot-box shop's tabs, one for each store, in the order investigation, attack,
 * defence. The base calls SetUp once there is a player; the tab bar is initialized last, when its
 * tabs are in place.
 */
namespace Gloomkin;

/// <summary>The loot-box shop: a tab for each store of boxes.</summary>
public sealed class UIBoxShopController(
    ShopScreenParts parts, ShopTabTemplate investigation, ShopTabTemplate attack, ShopTabTemplate defense)
    : ShopScreen<UIBoxShopController>(parts)
{
    protected override void SetUp()
    {
        AddStores(DataController.InvestigationBoxStore, "inv_box_store", investigation);
        AddStores(DataController.AttackBoxStore, "attack_box_store", attack);
        AddStores(DataController.DefenseBoxStore, "def_box_store", defense);
        UIView.HideInstantly();
        navBar.Initialize();
    }
}
