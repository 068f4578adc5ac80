namespace Gloomkin.Scene;

/// <summary>The drawer that a category's card pulls out over its screen, as tall as its few rows.</summary>
public sealed class ShelfDrawer
{
    const float HeadHeight = 136, Foot = 8;

    readonly Node box;

    public ShelfDrawer(Node layer, string name, View screen)
    {
        Title = Kit.StampText(null, 48);
        Body = new Node("Body") { Place = Place.Fill(8, HeadHeight, 8, Foot) };
        box = new Node("Drawer") { Background = new Plate(), BlocksInput = true };
        Background = Kit.IconPlate(box, Place.Top(HeadHeight - 14, 14, 14, 14)).Background;

        // Yellow on the grey plate turns olive without some lamplight over it.
        Background.Add(new Image(new Block(Theme.Amber.WithAlpha(0.22f), 12)));
        box.Add(Kit.StampedSlip(Title, Place.At(Anchor.Top, 0, 28, 500, 94)));
        var back = box.Add(Kit.BackButton(Place.At(Anchor.TopLeft, 32, 30, 98, 90)));
        box.Add(Body);

        View = Kit.Modal(layer, name, WhenHidden.Deactivates, box);
        back.Clicked += View.Hide;
        screen.HideStarted += View.Hide;
    }

    public View View { get; }

    public Label Title { get; }

    /// <summary>The ribbon that takes the colour of the kind of item.</summary>
    public Image Background { get; }

    public Node Body { get; }

    /// <summary>Beyond what the screen has room for, the list scrolls.</summary>
    public void Fit(RowShape shape, int rows, float width) => box.Place = Place.Sized(
        Theme.Pick(width, 1048), HeadHeight + Foot + MathF.Min(shape.HeightOf(rows), Theme.Pick(680, 1400)));
}
