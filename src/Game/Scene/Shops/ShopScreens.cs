/*
 * Assembles the item shop and the box shop from folder screens, tab strips and list templates.
 * Build makes the dialogs first, since both shops take the same gift form. The controllers mostly
 * receive functions rather than finished pages, so tabs, pages and rows come into being when those
 * are called. Parts gives each screen its own strip, empty notice and audio source. The item shop
 * also has a drawer, which is sized anew each time it starts to show.
 */
namespace Gloomkin.Scene;

/// <summary>The item shop and the loot-box shop.</summary>
static class ShopScreens
{
    public static void Build(Layers layers)
    {
        DescriptionDialog.Build(layers.Dialogs);
        var giftForm = SendGiftDialog.Build(layers.Dialogs);
        BuildItemShop(layers.Screens, giftForm);
        BuildBoxShop(layers.Screens, giftForm);
    }

    static void BuildItemShop(Node layer, UISendGiftForm giftForm)
    {
        var screen = new FolderScreen(layer, "Shop", Navigation.Stores, "shop_title", WhenHidden.Deactivates);
        // ShopRow.List runs at once but only returns a function, so it can stand beside the
        // lambdas here. The cell and the panel of a list must share one item type, which the
        // compiler checks.
        screen.View.Attach(new UIShopController(Parts(screen, "shop", giftForm))
        {
            itemsTabTemplate = () => TabStrip.Tab("Shop Items Tab", Kit.Sign("shop")),
            categorizedPanelTemplate = () => CategoriesPage(screen),
            categorizedButtonTemplate = () =>
                CategoryCard.Build(parts => new ShopCategorizedButton(parts), greysEmpty: false),
            itemPanelTemplate = ShopRow.List(
                RowShape.Item,
                Color.White,
                parts => new InvestiagtionShopItem(parts),
                (view, list) => new GInvestigationShopPanel(view, list)),
            characterTemplate = new(
                () => TabStrip.Tab("Shop Characters Tab", Kit.Sign("account")),
                ShopRow.List(
                    RowShape.Character,
                    Theme.Teal,
                    parts => new CharacterShopItem(parts),
                    (view, list) => new GCharacterShopPanel(view, list))),
        });

        // The drawer is given the screen's view so that it hides when the screen does.
        var drawer = new ShelfDrawer(layer, "Shop Shelf", screen.View);
        var shelf = drawer.View.Attach(
            new ShopCategorizedView(drawer.View, drawer.Body, drawer.Background, drawer.Title));
        // The row count is read as the drawer starts to show, and counts as 0 while there is no
        // current panel. In landscape three rows need 3 * 184 - 24 = 528 plus padding; a fourth
        // makes 712, over the limit of 680, so the list scrolls. The width of 1640 is for
        // landscape only, as Fit sets its own for portrait.
        drawer.View.ShowStarted += () =>
            drawer.Fit(RowShape.Item, shelf.currentPanel?.GetItemCount() ?? 0, width: 1640);
    }

    static void BuildBoxShop(Node layer, UISendGiftForm giftForm)
    {
        var screen = new FolderScreen(layer, "Box Shop", Navigation.Boxes, "box_shop_title", WhenHidden.Deactivates);
        screen.AddMotto("box_shop_motto");
        screen.View.Attach(new UIBoxShopController(
            Parts(screen, "boxes", giftForm),
            BoxTab(
                "investigation",
                parts => new InvBoxShopItem(parts),
                (view, list) => new InvestigationBoxShopPanel(view, list)),
            BoxTab("attack", parts => new AttBoxShopItem(parts), (view, list) => new AttackBoxShopPanel(view, list)),
            BoxTab(
                "defense",
                parts => new DefBoxShopItem(parts),
                (view, list) => new DefenseBoxShopPanel(view, list))));
    }

    /// <summary>
    /// The kind serves both as part of the tab's name and as the name of its sign, so a new kind
    /// needs a sign called the same.
    /// </summary>
    static ShopTabTemplate BoxTab<T>(
        string kind, Func<ShopItemParts, T> cell, Func<View, RecyclingList, BaseShopPanel<T>> panel)
        where T : UIShopItem => new(
        () => TabStrip.Tab($"Boxes {kind} Tab", Kit.Sign(kind)),
        ShopRow.List(RowShape.Box, Theme.Violet, cell, panel));

    static ShopScreenParts Parts(FolderScreen screen, string icon, UISendGiftForm giftForm)
    {
        var tabs = new TabStrip(screen.Body);
        // This notice lies among the strip's pages and belongs to the whole screen; the categories
        // page adds another of its own.
        var empty = tabs.Pages.Add(Kit.EmptyNotice(icon, "shop_empty"));
        var audio = screen.View.Attach(new AudioSource());
        return new(screen.View, tabs.NavBar, tabs.Scroll, tabs.Buttons, tabs.Pages, empty, giftForm, audio);
    }

    /// <summary>
    /// Each call builds a new page but adds its legend by way of the one screen that the caller's
    /// lambda captured.
    /// </summary>
    static ShopCategorizedPanel CategoriesPage(FolderScreen screen)
    {
        var page = TabStrip.Page("Shop Items", WhenHidden.Deactivates);
        CategoryCard.AddLegend(screen, page);
        var empty = page.Add(Kit.EmptyNotice("shop", "shop_empty"));
        return page.Attach(new ShopCategorizedPanel(page, CategoryCard.Grid(page), empty));
    }
}
