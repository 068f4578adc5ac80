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
        new(style with { Alignment = align ?? style.Alignment })
        {
            Place = place,
            Localized = key is null ? null : UI(key),
        };

    /// <summary>A view that dims and blocks what is beneath it, and whose sheet slides in.</summary>
    public static View Modal(Node layer, string name, WhenHidden whenHidden, Node sheet) =>
        layer.Add(new View(name, whenHidden)
        {
            Transition = Transition.SlideFrom(0, 60),
            Mover = sheet,
            Children = [new Veil(Theme.Scrim) { BlocksInput = true }, sheet],
        });

    /// <summary>A tween that, while it plays, lifts a node and lets it down again.</summary>
    public static Tween Bob(Node node, float height, float seconds) =>
        Tween.OfPose(node, Pose.Rest, Pose.Rest.Moved(0, -height), seconds, Ease.ThereAndBack, loops: true);

    /// <summary>A count on a small pill that overhangs its parent's bottom right corner.</summary>
    public static Label Badge(Node parent)
    {
        var style = Theme.Caps(28) with { Outline = 0, Uppercase = false };
        var pill = new Node("Badge") { Place = BadgeWidth.PlaceFor(0) };
        parent.Add(pill).Background = new Plate(Plate.Round);
        var count = pill.Add(new Label(style)
        {
            Place = Place.Fill(BadgeWidth.Margin, 0, BadgeWidth.Margin, 0),
            AllowsMarkup = true,
        });
        pill.Attach(new BadgeWidth(count));
        return count;
    }

    /// <summary>A bar in its track. Answers the filling, whose <see cref="Image.FillAmount"/> is the value.</summary>
    public static Image Bar(Node parent, Place place, Color color, Vector2? fillFrom = null) => parent
        .Add(new Node("Bar") { Place = place, Background = new Block(Theme.Ink, Plate.Round) })
        .Add(new Image(new Gloss(color)) { Place = Place.Fill(2), FillFrom = fillFrom ?? Anchor.Left, RoundEnd = true });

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
}
