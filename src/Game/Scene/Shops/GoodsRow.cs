/*
 * Lays out one row of a list from the measures of a RowShape, all in the constructor. The caller
 * then fills the exposed labels and images, adds its own buttons to Controls and puts Node in a
 * list. The shape decides whether Controls holds the words or lies in a band below them.
 */
namespace Gloomkin.Scene;

/// <summary>A strip of paper: a pinned picture, a name, a line on what the thing does, room for controls.</summary>
public sealed class GoodsRow
{
    const float ControlsHeight = 96;

    public GoodsRow(RowShape shape)
    {
        // Words start 34 past the picture's side, so at 198 for a picture of 164.
        var left = shape.Picture + 34;
        Name = Kit.Text(Theme.Heading(shape.NameSize), Place.Sized(Place.Auto, shape.NameSize + 8), align: Anchor.Left);
        var style = Theme.Pencilled(shape.LineSize) with { LineHeight = 1.2f };
        Line = Kit.Text(style, Place.Top(Place.Auto), align: Anchor.Left);
        Info = Kit.Pressable("Info", Place.Sized(56, 56), new Image(Kit.Sign("info")), rimRadius: 28);
        var heading = new Row
        {
            Place = Place.Top(shape.NameSize + 12),
            Spacing = 14,
            Alignment = Anchor.Left,
            Children = [Name, Info],
        };
        var words = new Column { Spacing = 4, Alignment = Anchor.Left, Children = [heading, Line] };
        Controls = new Row("Controls") { Spacing = 16, Alignment = Anchor.Right };
        Node = new Node("Row")
        {
            Place = Place.Top(shape.Height),
            Children = [new Image(new Paper()) { Place = Place.Fill(20, 0, 0, 0) }, Controls],
        };

        if (shape.TwoTiers)
        {
            // The controls take up 22 to 118 from the bottom and the words stop at 130, which
            // leaves a gap of 12.
            Controls.Place = Place.Bottom(ControlsHeight, 22, 40, 24);
            Node.Add(words).Place = Place.Fill(left, 16, 24, ControlsHeight + 34);
        }
        else
        {
            // The words go in as the first child, so controls that a caller adds later come after
            // them.
            Controls.Place = Place.Fill(left, 0, 24, 0);
            Controls.Add(words);
        }

        // The paper starts 20 in from the left and the picture at 0, so the picture juts out past
        // it. The pin and the count are its children and tilt with it.
        var photo = Node.Add(new Node("Picture")
        {
            Place = Place.At(Anchor.TopLeft, 0, -2, shape.Picture, shape.Picture),
            Rotation = -2,
            Background = new Paper { Color = Theme.Cream },
        });
        (Plate, Icon) = Kit.IconPlate(photo, Place.Fill(12), radius: 3);
        photo.Add(Kit.Pin(Theme.Brass, Anchor.TopLeft, 14, 14));
        Count = Kit.Badge(photo);
    }

    public Node Node { get; }

    public Image Plate { get; }

    public Image Icon { get; }

    public Label Count { get; }

    public Label Name { get; }

    public Label Line { get; }

    public Button Info { get; }

    /// <summary>What is added here gathers at the right.</summary>
    public Row Controls { get; }
}
