namespace Gloomkin.Scene;

/// <summary>A slip of paper for one setting, with its control beside the words, or below them in portrait.</summary>
static class SettingCard
{
    const float Indent = 150, Edge = 36;

    /// <summary>A heading and a wide control.</summary>
    public static Node Slim(string icon, string key, Node control)
    {
        control.Place = Theme.Pick(Place.Right(800, Edge, 15, 15), Place.Bottom(84, 36, Edge, Edge));
        var heading = Heading(key, Theme.Pick(Place.Left(450, Indent), Place.Top(70, 32, Indent, Edge)));
        return Card(Theme.Pick(106, 250), Picture(icon, Theme.Pick(51, 66), 100), heading, control);
    }

    /// <summary>A heading, the sentence KEY_note about it, and a button.</summary>
    public static Node Explained(string icon, string key, Node button)
    {
        const float Left = Indent + 40;
        var right = Theme.Pick(500, Edge);
        button.Place = Theme.Pick(Place.At(Anchor.Right, -Edge, 0, 420, 96), Place.Bottom(104, 40, Left, Edge));
        var note = Theme.Pick(Place.Top(96, 80, Left, right), Place.Top(136, 100, Left, right));
        return Card(
            Theme.Pick(188, 390),
            Picture(icon, 96, 136),
            Heading(key, Place.Top(60, Theme.Pick(18, 34), Left, right)),
            Kit.Text(Theme.Pencilled(Theme.Pick(30, 33)), note, $"{key}_note", Anchor.TopLeft),
            button);
    }

    static Node Card(float height, params Node[] contents) =>
        new("Card") { Place = Place.Top(height), Background = new Paper(), Children = contents };

    static Label Heading(string key, Place place) => Kit.Text(Theme.Heading(44), place, key, Anchor.Left);

    static Image Picture(string icon, float y, float size) =>
        new(Kit.Sign(icon)) { Place = Place.Around(Anchor.TopLeft, 24 + size / 2, y, size, size), Rotation = -4 };
}
