namespace Gloomkin.Scene;

/// <summary>A category's emblem and name above its three kinds of item; and the page that such cards fill.</summary>
static class CategoryCard
{
    static Vector2 Size => Theme.Pick(new Vector2(344, 290), new Vector2(452, 316));

    /// <summary>The colour of a kind of item, by its view's name.</summary>
    static Color ColorOf(string kind) => kind switch
    {
        "investigation" => Theme.Lamp,
        "attack" => Theme.Red,
        _ => Theme.Teal,
    };

    /// <summary>Fills a page with an empty grid for the cards.</summary>
    public static Grid Grid(View page)
    {
        var grid = Kit.Board(Size, Theme.Pick(26, 32));
        page.Add(new ScrollArea(grid) { Place = Place.Fill(0, 0, 0, Theme.Pick(0, 56)) });
        return grid;
    }

    /// <param name="greysEmpty">Whether a kind of which the player holds nothing loses its colour.</param>
    public static T Build<T>(Func<CategoryCardParts, T> button, bool greysEmpty) where T : CategorizedButton
    {
        var (band, shelf) = Theme.Pick((106, 104), (114, 116));
        var card = new Node { Background = new Paper() };
        var (background, _) = Kit.IconPlate(card, Place.Top(band, 12, 12, 12), radius: 3);
        var emblem = card.Add(new Image { Place = Place.At(Anchor.Top, 0, -16, band + 34, band + 34) });
        var label = card.Add(Kit.Text(Theme.Heading(Theme.Pick(36, 42)), Place.Fill(14, band + 18, 14, shelf + 16)));
        var row = card.Add(new Row { Place = Place.Bottom(shelf, 16, 16, 16), Spacing = Theme.Pick(14, 18) });
        ShelfButton Add(string kind) => Shelf(row, kind, greysEmpty);
        return card.Attach(button(new CategoryCardParts(
            Add("investigation"), Add("attack"), Add("defense"), label, background, emblem)));
    }

    /// <summary>Says which colour is which kind, on the folder's edge or, in portrait, below the cards.</summary>
    public static void AddLegend(FolderScreen screen, View page)
    {
        var legend = new Row("Legend") { Spacing = 10, Alignment = Theme.Pick(Anchor.Right, Anchor.Center) };
        var style = Theme.Heading(Theme.Pick(28, 32)) with { Color = Theme.Pick(Theme.Shade, Theme.Mist) };
        foreach (var kind in new[] { "investigation", "attack", "defense" })
        {
            var swatch = new Image(new Block(ColorOf(kind), 7, 3)) { Place = Place.Right(26) };
            legend.Add(new Node { Place = Place.Sized(44, 26), Children = [swatch] });
            legend.Add(Kit.Text(style, Place.Sized(Place.Auto, 40), $"shelf_{kind}"));
        }

        if (Theme.IsPortrait)
            page.Add(legend).Place = Place.Bottom(64);
        else
            screen.Header.Add(legend);
        page.VisibilityChanged += _ => legend.Active = page.IsVisible;
    }

    static ShelfButton Shelf(Row row, string kind, bool greysEmpty)
    {
        var color = ColorOf(kind);
        var button = row.Add(Kit.Button($"Shelf {kind}", color, Place.Fill()));
        var icon = button.Add(new Image(Kit.Sign(kind)) { Place = Place.Fill(6, 2, 6, 14) });
        var badge = Kit.Badge(button);
        badge.Parent!.Place = Place.At(Anchor.BottomRight, 10, 10, 50, 40);
        button.StateChanged += state => icon.Pose = Pose.Rest.Moved(0, ButtonFace.Sink(button.Size.Y, state));
        return new ShelfButton(button, icon, button.Attach(new HeldCount((count, any) =>
        {
            var grey = greysEmpty && !any;
            (badge.Text, badge.Parent.Active) = ($"{count}", count > 0);
            (button.Color, icon.Grey, icon.Opacity) = grey ? (Theme.Manila, 1, 0.35f) : (color, 0, 1f);
        })));
    }
}
