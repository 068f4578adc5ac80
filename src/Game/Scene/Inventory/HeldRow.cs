/*
 * Makes the inventory's rows, each a GoodsRow with its slot component attached to the row's node.
 * The methods are passed to the panels as factories, so every call must build a fresh row.
 */
namespace Gloomkin.Scene;

/// <summary>The three kinds of row of the inventory screen.</summary>
static class HeldRow
{
    public static GUIInventorySlot Item()
    {
        // This shape gets no button, while the Usable rows below put one in their controls.
        var row = new GoodsRow(RowShape.Held);
        var parts = Parts(row) with { AmountLabel = row.Count, Background = row.Plate };
        return row.Node.Attach(new GUIInventorySlot(parts, row.Line, row.Info));
    }

    public static GBoxInventoryItem Box()
    {
        var row = new GoodsRow(RowShape.Usable);
        row.Plate.Color = Theme.Violet;
        var open = Use(row, "Open Box", "inventory_open");
        var parts = Parts(row) with { AmountLabel = row.Count };
        return row.Node.Attach(new GBoxInventoryItem(parts, row.Line, row.Info, open));
    }

    public static GCharacterInventoryItem Character()
    {
        var row = new GoodsRow(RowShape.Usable);
        row.Plate.Color = Theme.Teal;
        // Characters are not counted: the count's holder is hidden, and the parts passed on below
        // leave AmountLabel unset.
        row.Count.Parent!.Active = false;
        var use = Use(row, "Use Character", "use");
        var tick = use.Add(Kit.Icon("check", Place.Around(Anchor.TopRight, -6, 6, 64, 64)));
        return row.Node.Attach(new GCharacterInventoryItem(Parts(row), row.Line, row.Info, use, use.Label, tick));
    }

    /// <summary>
    /// Also attaches a LayoutItemSize to the row's node, so it should be called just once for a
    /// row.
    /// </summary>
    static SlotParts Parts(GoodsRow row) =>
        new(row.Icon, row.Node.Attach(new LayoutItemSize())) { NameLabel = row.Name };

    static KitButton Use(GoodsRow row, string name, string key) =>
        row.Controls.Add(Kit.Button(name, Theme.Green, Place.Sized(280, 92), key));
}
