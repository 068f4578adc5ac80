/*
 * Builds the gifts screen and gives its controller the list, the node that holds the rows and
 * Parcel, the function that makes one row. The button comes from the caller and is only passed on
 * to the controller.
 */
namespace Gloomkin.Scene;

/// <summary>The case file of parcels that wait to be opened.</summary>
static class GiftsScreen
{
    public static void Build(Layers layers, Button giftButton)
    {
        var screen = new FolderScreen(layers.Screens, "Gifts", Navigation.Gifts, "gifts_title");
        screen.AddMotto("gifts_motto");
        var list = PlayerRows.List(screen.Body);
        screen.View.Attach(new GiftController(screen.View, list, list.Content, Parcel) { giftButton = giftButton });
    }

    static UIGiftItem Parcel()
    {
        // Landscape comes first, then portrait. Measured from the right in landscape, the open
        // button covers 26 to 346 and the report button 364 to 594, so the words end at 640. In
        // portrait these are 26 to 266, 284 to 368 and 380. A wider button needs a larger second
        // number.
        var (openWidth, wordsEnd) = Theme.Pick((320, 640), (240, 380));
        var place = Place.At(Anchor.Right, -26, 0, openWidth, 96);
        var open = Kit.Button("Open Gift", Theme.Green, place, "gift_open", "gift");
        var report = PlayerRows.ReportButton(openWidth + 44);
        var from = PlayerRows.Name(Place.Top(60, 64, 190, wordsEnd));
        var row = new Node("Gift")
        {
            Place = Place.Top(150),
            Background = new Paper(),
            Children =
            [
                new Image(new Block(Theme.Red, 0)) { Place = Place.Left(40, 72) },
                Kit.Text(Theme.Pencilled(28), Place.Top(40, 24, 190, wordsEnd), "gift_from", Anchor.Left),
                from,
                report,
                open,
            ],
        };
        // The portrait is centred at 92, over the middle of the red ribbon that runs from 72 to
        // 112.
        var sender = Kit.Portrait(row, Place.Around(Anchor.Left, 92, 0, 124, 124));
        return row.Attach(new UIGiftItem(sender, from, open) { reportButton = report });
    }
}
