/*
 * Builds the item shop and keeps its cells in step with the player's money. SetUp adds the tabs,
 * starts the navigation bar, subscribes to both balances and hides the screen; from then on a
 * balance change runs SetSlotsInteractuables(true). A purchase drives the same method, with false
 * as it starts and true as it ends, so both routes meet in the same cells and share the IsBuying
 * flag.
 */
using BM.UI;

namespace Gloomkin;

/// <summary>The item shop: a tab of categories, then a tab for each store of characters.</summary>
public sealed partial class UIShopController(ShopScreenParts parts) : ShopScreen<UIShopController>(parts)
{
    public static UINavbar UINavbar => Instance.navBar;

    public required Func<UINavtab> itemsTabTemplate { get; init; }

    public required Func<ShopCategorizedPanel> categorizedPanelTemplate { get; init; }

    public required Func<ShopCategorizedButton> categorizedButtonTemplate { get; init; }

    /// <summary>The list that a category opens, whichever kind of item it shows.</summary>
    public required Func<ShopPanelBase> itemPanelTemplate { get; init; }

    public required ShopTabTemplate characterTemplate { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        UIView.Shown += OnShown;
    }

    protected override void SetUp()
    {
        CreateItems();
        CreateCharacterStores(DataController.CharacterItemsStore);
        navBar.Initialize();
        var stats = PlayerController.Local.StatsController;
        stats.Dollar.OnUpdated += Dollar_OnUpdated;
        stats.Diamond.OnUpdated += Diamond_OnUpdated;
        UIView.HideInstantly();
    }

    static void OnShown() =>
        TutorialManager.LaunchOnce<ShopIntroductionTutorial>(TutorialPrefs.STORE_INTRO_TUTORIAL).Forget();

    /// <summary>Reaches every cell there is: this shop's, the open category's and the loot-box shop's.</summary>
    void SetSlotsInteractuables(bool value)
    {
        // The loot-box shop is reached through its Instance, so it has to exist before a balance
        // changes or a purchase starts.
        foreach (var panel in ShopPanels.Concat(UIBoxShopController.Instance.ShopPanels))
            panel.SetSlotsInteractuables(value);
        ShopCategorizedView.Instance.currentPanel?.SetSlotsInteractuables(value);
    }

    /// <summary>
    /// Passes true even when the balance moves in the middle of a purchase. IsBuying has to keep
    /// the cells shut then, which is why SetBuying sets it before it calls the cells.
    /// </summary>
    void Dollar_OnUpdated(uint amount) => SetSlotsInteractuables(true);

    void Diamond_OnUpdated(uint amount) => SetSlotsInteractuables(true);

    void CreateItems()
    {
        List<ShopCategorizedButton> buttons = [];
        foreach (var category in Categories.CategoryNames)
        {
            var investigation = ItemKind.Investigation.OffersFor(category);
            // The investigation offers alone decide: a category without them gets no button, even
            // if it has attack or defense offers.
            if (investigation.Count == 0)
                continue;

            var (attack, defense) = (ItemKind.Attack.OffersFor(category), ItemKind.Defense.OffersFor(category));
            var button = categorizedButtonTemplate();
            button.SetContent(investigation, attack, defense, itemPanelTemplate, category);
            buttons.Add(button);
        }

        var panel = categorizedPanelTemplate();
        AddTab(itemsTabTemplate(), "items", panel.UIView);
        panel.Set(buttons);
    }

    void CreateCharacterStores(List<CharacterItemsStore> stores) =>
        AddStores(stores, "character_item_store", characterTemplate);
}
