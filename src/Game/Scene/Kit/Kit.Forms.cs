/*
 * Builds form controls dressed in Theme's colours, which the caller places by name and position.
 * The field's placeholder key is looked up through UI, and the dropdown gets its sounds from
 * WithSounds.
 */
namespace Gloomkin.Scene;

public static partial class Kit
{
    /// <summary>A box to type in, for paper or plum.</summary>
    public static TextField Field(string name, Place place, string placeholderKey, int maxLength) =>
        new(new TextStyle(Font.Bold, 38, Theme.Ink), name)
        {
            Place = place,
            MaxLength = maxLength,
            Background = new Block(Theme.Cream, 14, Theme.InkWidth),
            FocusRing = new Frame(Theme.Amber, 14, 6),
            SelectionColor = Theme.Lamp.WithAlpha(0.6f),
            Placeholder = { Localized = UI(placeholderKey) },
        };

    public static Slider Slider(string name, Place place)
    {
        var (fill, thumb) = (new Gloss(Theme.Amber, 4), new Gloss(Theme.Lamp, Theme.InkWidth));
        return new Slider(new Block(Theme.Ink, Plate.Round), fill, thumb, 30, name) { Place = place };
    }

    public static Dropdown Dropdown(string name, Place place)
    {
        // The same block goes to the constructor and to Background below, so a change here
        // restyles both.
        var box = new Block(Theme.Cream, 14, Theme.InkWidth);
        var style = new TextStyle(Font.Bold, 36, Theme.Ink) { Alignment = Anchor.Left };
        // WithSounds hands back the dropdown it was given, with the sound component attached, so
        // the result is still typed as a Dropdown.
        return WithSounds(new Dropdown(style, box, new Block(Theme.Rim, 10, 0), name)
        {
            Place = place,
            Background = box,
            Children = [new Image(new Chevron()) { Place = Place.At(Anchor.Right, -22, 0, 44, 44) }],
        });
    }
}
