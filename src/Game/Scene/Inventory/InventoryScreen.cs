/*
 * Builds the inventory screen and returns its controller with every panel filled in. Three tabs
 * hold the category cards, the boxes and the characters, while the items of a category are shown
 * in a separate drawer with one shelf for each kind. Shelf, the box panel and the character panel
 * all get a scrolling container from Rows and a row factory from HeldRow. The shelves have to
 * exist before the drawer's view and the controller, which both refer to the same three panels.
 */
using static Gloomkin.GInventoryPanel;

namespace Gloomkin.Scene;

/// <summary>What the player holds: the category cards with their drawer, the boxes and the characters.</summary>
static class InventoryScreen
{
    public static GUIInventoryController Build(Layers layers)
    {
        var screen = new FolderScreen(
            layers.Screens, "Inventory", Navigation.Inventory, "inventory_title", WhenHidden.Deactivates);
        var tabs = new TabStrip(screen.Body);
        var items = tabs.Add("Inventory Items", "items", "bag", WhenHidden.Deactivates);
        var boxes = tabs.Add("Inventory Boxes", "nav_boxes", "boxes", WhenHidden.Deactivates);
        var characters = tabs.Add("Inventory Characters", "character_item_store", "account", WhenHidden.Deactivates);
        CategoryCard.AddLegend(screen, items);

        var drawer = new ShelfDrawer(layers.Screens, "Inventory Shelf", screen.View);
        var investigation = Shelf(drawer, GInvenotry.INVESTIGATION);
        var attack = Shelf(drawer, GInvenotry.ATTACK);
        var defense = Shelf(drawer, GInvenotry.DEFENSE);
        var shelf = drawer.View.Attach(new InventoryCategorizedView(
            drawer.View, [investigation, attack, defense], drawer.Background, drawer.Title));
        // Fits the drawer at each showing, because the number of rows can differ by then. Only
        // active slots count: with 12 slots of which 5 are active, it is fitted for 5, and with no
        // current panel for 0.
        drawer.View.ShowStarted += () =>
            drawer.Fit(RowShape.Held, shelf.currentPanel?.Slots.Count(slot => slot.Node.Active) ?? 0, width: 1100);

        // The notice is created first because the box panel takes it as an argument.
        var noBoxes = boxes.Add(Kit.EmptyNotice("boxes", "inventory_no_boxes"));
        // The initialiser completes the controller before Attach receives it, so attaching never
        // sees a missing panel.
        return screen.View.Attach(new GUIInventoryController(screen.View, tabs.NavBar)
        {
            investigationInventory = investigation,
            attackInventory = attack,
            defenseInventory = defense,
            boxInventoryPanel = boxes.Attach(new GBoxInventoryPanel(Rows(boxes), noBoxes, HeldRow.Box)),
            characterInventory = characters.Attach(new GCharacterInventoryPanel(Rows(characters), HeldRow.Character)),
            categorizedPanel = items.Attach(new InventoryCategorizedPanel(items, CategoryCard.Grid(items))),
            categorizedButtonTemplate = () =>
                CategoryCard.Build(parts => new CategorizedInvetoryButton(parts), greysEmpty: true),
        });
    }

    static GInventoryPanel Shelf(ShelfDrawer drawer, GInvenotry kind)
    {
        // The page is named after the enum member, such as ATTACK, so renaming a member renames
        // its node.
        var page = drawer.Body.Add(TabStrip.Page($"{kind}", WhenHidden.Deactivates));
        return page.Attach(new GInventoryPanel(Rows(page), kind, HeldRow.Item));
    }

    /// <summary>
    /// Returns the container attached to the rows, not the scroll area around them, so that panels
    /// add their slots inside the part that scrolls.
    /// </summary>
    static LayoutContainer Rows(View page)
    {
        var rows = Kit.Rows(RowShape.Spacing, RowShape.Padding);
        Kit.Scrolling(page, new ScrollArea(rows));
        return rows.Attach(new LayoutContainer(LayoutContainer.MatchType.NONE));
    }
}
