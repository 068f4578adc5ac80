namespace Gloomkin.Scene;

public static partial class Kit
{
    /// <summary>Fills its parent with a scrolling area and, down the right, its bar.</summary>
    public static T Scrolling<T>(Node parent, T area) where T : ScrollArea
    {
        area.Place = Place.Fill(0, 0, 44, 0);
        parent.Add(area);
        var (track, thumb) = (new Block(Theme.Ink, Plate.Round), new Block(Theme.Brass, Plate.Round));
        parent.Add(new ScrollBar(area, track, thumb) { Place = Place.Right(26, 16, 20, 20) });
        return area;
    }

    /// <summary>An empty column, as tall as the rows that it is given.</summary>
    public static Column Rows(float spacing, Padding padding) =>
        new("Rows") { Place = Place.Top(Place.Auto), Spacing = spacing, Padding = padding };

    /// <summary>Cards in lines, as tall as they need.</summary>
    public static Grid Board(Vector2 card, float spacing) =>
        new(card) { Place = Place.Top(Place.Auto), Spacing = spacing, Padding = new Padding(8, 26, 8, 20) };

    /// <summary>Says why a list is empty.</summary>
    public static Node EmptyNotice(string icon, string key)
    {
        var sign = Icon(icon, Place.Around(Anchor.Center, 0, -90, 200, 200));
        (sign.Grey, sign.Opacity, sign.Rotation) = (0.6f, 0.7f, -6);
        var reason = Text(Theme.Note(34), Place.Around(Anchor.Center, 0, 110, 760, 150), key, Anchor.Top);
        return new Node("Empty") { Children = [sign, reason] };
    }
}
