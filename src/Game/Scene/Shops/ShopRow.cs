/*
 * Makes the shop lists: List returns a function that builds a page with a recycling list, and the
 * list calls Build whenever it needs another row. Build dresses a GoodsRow with a stepper, two
 * price buttons, a discount tag, an owned stamp and a gift button, then hands them all to the cell
 * that the caller's function creates. Nothing is built until the returned function is called, and
 * each call makes a new page and list.
 */
namespace Gloomkin.Scene;

/// <summary>A row of goods with its stepper, its prices and its gift button; and the lists made of such rows.</summary>
static class ShopRow
{
    const float ButtonHeight = 92;

    /// <summary>The template of a page that lists a store.</summary>
    /// <param name="tint">The colour behind the pictures, unless the list is given one.</param>
    public static Func<ShopPanelBase> List<T>(
        RowShape shape, Color tint, Func<ShopItemParts, T> cell, Func<View, RecyclingList, BaseShopPanel<T>> panel)
        where T : UIShopItem => () =>
    {
        var page = TabStrip.Page("Offers", WhenHidden.Deactivates);
        // The list is told the same height that GoodsRow gives its node; if the two differed, rows
        // would overlap or leave gaps.
        var list = new RecyclingList(() => Build(shape, tint, cell), shape.Height)
        {
            Spacing = RowShape.Spacing,
            Padding = RowShape.Padding,
        };
        return page.Attach(panel(page, Kit.Scrolling(page, list)));
    };

    /// <summary>
    /// Controls line up in the order in which they are added: stepper, dollars, diamonds, owned
    /// stamp, gift. The last two are added inside the initializer below, which runs from top to
    /// bottom, so moving its lines can reorder the row.
    /// </summary>
    static UIShopItem Build(RowShape shape, Color tint, Func<ShopItemParts, UIShopItem> cell)
    {
        var row = new GoodsRow(shape);
        row.Plate.Color = tint;
        var stepper = Stepper(row.Controls);
        var dollars = Buy(row.Controls, "dollar", width: 210);
        var diamonds = Buy(row.Controls, "diamond", width: 170);

        // The tag is 52 high, so its hole ends at 0.3 * 52 + 10 = 25.6, and the left inset of 30
        // keeps the text clear of it.
        var discount = Kit.Text(Theme.Caps(34) with { Outline = 0 }, Place.Fill(30, 0, 8, 0));
        var tag = new Node("Discount")
        {
            Place = Place.Around(Anchor.TopRight, shape.TwoTiers ? -90 : -240, shape.TwoTiers ? 44 : 14, 124, 52),
            Rotation = -7,
            Background = new PriceTag(),
            Children = [discount],
        };
        var stamp = Kit.StampText("shop_owned", 42);
        var owned = Kit.StampedSlip(stamp, Place.Sized(300, ButtonHeight), taped: false, tilt: -3);
        owned.Name = "Owned";

        return row.Node.Attach(cell(new ShopItemParts
        {
            icon = row.Icon,
            background = row.Plate,
            displayNameLabel = row.Name,
            effectLabel = row.Line,
            heldCount = row.Node.Attach(new HeldCount((count, _) => row.Count.Text = $"{count}")),
            heldBadge = row.Count.Parent!,
            discountTag = row.Node.Add(tag),
            discountText = discount,
            overlay = row.Controls.Add(owned),
            descButton = row.Info,
            buyWithCoinsButton = dollars,
            buyWithDiamondButton = diamonds,
            amountSetter = stepper,
            giftButton = row.Controls.Add(Kit.Button("Gift", Theme.Lamp, Place.Sized(96, ButtonHeight), icon: "gift")),
        }));
    }

    static BuyButton Buy(Row controls, string currency, float width)
    {
        // One currency string names the button, picks its price style and goes to the BuyButton,
        // so that what is shown and what is charged agree.
        var button = controls.Add(Kit.PriceButton($"Buy {currency}", currency, Place.Sized(width, ButtonHeight)));
        return new BuyButton(currency, button, button.Label);
    }

    static UIAmountSetter Stepper(Row controls)
    {
        // The well reaches 18 under each 68-wide button, so no gap shows between them; it must
        // stay the first child to lie beneath. The amount has the 76 left in the middle.
        var well = new Image(new Block(Theme.Manila, 0)) { Place = Place.Fill(50, 7, 50, 7) };
        var amount = Kit.Text(Theme.Heading(40), Place.Fill(68, 0, 68, 0));
        var fewer = Kit.Button("Fewer", Theme.Dusk, Place.Left(68), icon: "minus");
        var more = Kit.Button("More", Theme.Dusk, Place.Right(68), icon: "plus");
        // Without a cooldown, quick presses in a row are not held back.
        fewer.Cooldown = more.Cooldown = 0;
        var stepper = controls.Add(new Node("Stepper")
        {
            Place = Place.Sized(212, 72),
            Children = [well, amount, fewer, more],
        });
        return stepper.Attach(new UIAmountSetter(stepper, amount, fewer, more));
    }
}
