namespace Gloomkin.Scene;

/// <summary>The small pieces that screens are put together from.</summary>
public static partial class Kit
{
    /// <summary>An entry of the interface's string table.</summary>
    public static LocalizedString UI(string key, params object?[] arguments) => new("UI", key, arguments);

    /// <summary>One of the signs and menu pictures of art/icons.</summary>
    public static Sprite Sign(string id) => Sprite.Load($"icons/{id}");

    public static Image Icon(string id, Place place) => new(Sign(id)) { Place = place };

    /// <summary>A label, empty or showing an entry of the interface's string table.</summary>
    public static Label Text(TextStyle style, Place place, string? key = null, Vector2? align = null) =>
        new(style with { Alignment = align ?? style.Alignment }) { Place = place, Localized = key is null ? null : UI(key) };

    /// <summary>A heading rubber-stamped on a tilted slip of paper.</summary>
    public static Node StampedSlip(Label label, Place place, bool taped = true, float tilt = -2) => new("Slip")
    {
        Place = place,
        Rotation = tilt,
        Background = new Paper(),
        Children =
        [
            new Node { Place = Place.Fill(13), Background = new Frame(Theme.StampRed, 8, 3.5f), Children = [label] },
            new Image(new Tape()) { Place = Place.Around(Anchor.Top, 0, -4, 110, 32), Rotation = 3, Active = taped },
        ],
    };

    /// <summary>The lettering of a <see cref="StampedSlip"/>.</summary>
    public static Label StampText(string? key, float size = 44) =>
        Text(Theme.Heading(size) with { Color = Theme.StampRed }, Place.Fill(14, 0, 14, 0), key);

    /// <summary>A count on a small pill that overhangs its parent's bottom right corner.</summary>
    public static Label Badge(Node parent)
    {
        var label = new Label(Theme.Caps(28) with { Outline = 0, Uppercase = false }) { Place = Place.Fill(7, 0, 7, 0), AllowsMarkup = true };
        parent.Add(new Node("Badge") { Place = Place.At(Anchor.BottomRight, 8, 6, 62, 42), Background = new Plate(Plate.Round), Children = [label] });
        return label;
    }

    /// <summary>A bar in a dark track. Answers the filling, whose <see cref="Image.FillAmount"/> is the value.</summary>
    public static Image Bar(Node parent, Place place, Color color, Vector2? fillFrom = null) => parent
        .Add(new Node("Bar") { Place = place, Background = new Block(Theme.Ink, Plate.Round) })
        .Add(new Image(new Gloss(color)) { Place = Place.Fill(2), FillFrom = fillFrom ?? Anchor.Left });

    /// <summary>An icon on its category's rays. Tint <c>Background</c> with the category's colour.</summary>
    public static (Image Background, Image Icon) IconPlate(Node parent, Place place, float radius = 12)
    {
        var rays = new Rays(radius);
        var background = parent.Add(new Image(rays) { Place = place });
        background.Add(new Image(rays.Veil));
        return (background, background.Add(new Image { Place = Place.Fill(3) }));
    }

    /// <summary>A character's head in a round brass frame.</summary>
    public static Image Portrait(Node parent, Place place) => parent
        .Add(new Node("Portrait") { Place = place, Background = new Plate(Plate.Round) { Fill = Theme.Teal } })
        .Add(new Image { Place = Place.Fill(5), Framing = new Framing(CornerRadius: Plate.Round) });

    /// <summary>Fills its parent with a scrolling area and, down the right, its bar.</summary>
    public static T Scrolling<T>(Node parent, T area) where T : ScrollArea
    {
        area.Place = Place.Fill(0, 0, 44, 0);
        parent.Add(area);
        parent.Add(new ScrollBar(area, new Block(Theme.Ink, Plate.Round), new Block(Theme.Brass, Plate.Round)) { Place = Place.Right(26, 16, 20, 20) });
        return area;
    }

    /// <summary>Says why a list is empty.</summary>
    public static Node EmptyNotice(string icon, string key) => new("Empty")
    {
        Children =
        [
            new Image(Sign(icon)) { Place = Place.Around(Anchor.Center, 0, -90, 200, 200), Grey = 0.6f, Opacity = 0.7f, Rotation = -6 },
            Text(Theme.Note(34), Place.Around(Anchor.Center, 0, 110, 760, 150), key, Anchor.Top),
        ],
    };
}
