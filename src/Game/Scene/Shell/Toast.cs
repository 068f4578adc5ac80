namespace Gloomkin.Scene;

/// <summary>
/// The slip of paper that short messages arrive on, clear of the profile and the balances, and of the title of any
/// sheet that is open.
/// </summary>
static class Toast
{
    public static void Build(Node layer)
    {
        var icon = new Image { Place = Place.Sized(76, 76) };
        var title = Kit.Text(Theme.Sentence(32) with { Font = Font.Bold }, Place.Top(Place.Auto));
        var description = Kit.Text(Theme.Pencilled(27), Place.Top(Place.Auto));
        var sheet = new Image(new Paper { Color = Theme.Cream }) { IgnoresLayout = true };
        var words = new Column { Place = Place.Top(Place.Auto), Spacing = 10, Children = [title, description] };
        var row = new Row
        {
            Place = Place.Top(Place.Auto),
            Spacing = 20,
            Padding = new Padding(28, 16),
            Children = [sheet, icon, words],
        };
        // Aside, it stands beside a sheet in landscape, and over the profile and the balances in portrait.
        var (usual, aside) = Theme.Pick(
            (Place.At(Anchor.Top, -40, 20, 740, Place.Auto), Place.At(Anchor.TopRight, -20, 20, 520, Place.Auto)),
            (Place.At(Anchor.Top, 0, 176, 900, Place.Auto), Place.At(Anchor.Top, 0, 20, 900, Place.Auto)));
        var view = layer.Add(new View("Toast", WhenHidden.StaysActive)
        {
            Place = usual,
            Rotation = -1,
            Transition = Transition.SlideFrom(0, -90),
            IgnoresInput = true,
            Children = [row],
        });
        view.Attach(new ClearOfTitles(view, usual, aside));
        view.Attach(new UINotification(view, sheet, icon, title, description)
        {
            infoColor = Color.White,
            errorColor = Color.Hex(0xFFC4BC),
        });
    }
}
