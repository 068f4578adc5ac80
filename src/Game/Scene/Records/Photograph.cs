namespace Gloomkin.Scene;

/// <summary>A print pinned to the board: a figure before a lamplit wall, and room for a caption below.</summary>
sealed class Photograph : Node
{
    const float Border = 12;

    static readonly Color[] Pins = [Theme.Red, Theme.Teal, Theme.Lamp, Theme.Violet, Theme.Green];
    static readonly float[] Tilts = [-1.6f, 1.2f, -0.7f, 1.8f, 0.8f, -1.3f, 1.5f];

    /// <param name="number">Which print of a series it is, so that neighbours hang differently.</param>
    public Photograph(Drawing wall, float captionHeight, int number = 0, float inset = 4)
    {
        (Background, Rotation) = (new Paper { Color = Theme.Cream }, Tilts[number % Tilts.Length]);
        Figure = new Image { Place = Place.Fill(inset) };
        Add(new Node
        {
            Place = Place.Fill(Border, Border, Border, MathF.Max(Border, captionHeight)),
            Background = wall,
            Children = [Figure],
        });
        var lettering = Theme.Heading(captionHeight * 0.46f) with { Wraps = true, LineHeight = 0.95f };
        Caption = Add(Kit.Text(lettering, Place.Bottom(captionHeight, 1, 8, 8)));
        Pin = Add(Kit.Pin(Pins[number % Pins.Length], Anchor.Top));
    }

    public Image Figure { get; }

    public Label Caption { get; }

    public Image Pin { get; }
}
