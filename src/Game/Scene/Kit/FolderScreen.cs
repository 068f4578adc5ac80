namespace Gloomkin.Scene;

/// <summary>A full screen: the case file over the dimmed round, with its title and its way back.</summary>
public sealed class FolderScreen
{
    /// <param name="titleKey">An entry of the interface's table; none to set <see cref="Title"/> later.</param>
    public FolderScreen(Node layer, string name, string? titleKey, WhenHidden whenHidden = WhenHidden.StaysActive)
    {
        const float TabWidth = 590;
        Title = Kit.StampText(titleKey, 50);
        Back = Kit.BackButton(Place.At(Anchor.TopLeft, 24, 24, 98, 90));
        Header = new Node("Header") { Place = Place.Top(48, Folder.TabHeight + 2, TabWidth + 20, 130) };
        Body = new Node("Body") { Place = Place.Fill(Folder.Border + 3, Folder.InsideTop + 3, Folder.Border + 3, Folder.Border + 3) };
        var folder = new Node("Folder")
        {
            Place = Theme.Pick(new Place(Anchor.Top, Anchor.Bottom, Anchor.Top, new(0, 124), new(1560, -148)), Place.Fill(16, 150, 16, 30)),
            Background = new Folder(TabWidth),
            Children =
            [
                Back,
                Kit.StampedSlip(Title, Place.At(Anchor.TopLeft, 146, 22, 420, 92), taped: false),
                new Image(Kit.Sign("paperclip")) { Place = Place.Around(Anchor.TopRight, -90, Folder.TabHeight - 8, 96, 96), Rotation = -14 },
                Header,
                Body,
            ],
        };
        View = layer.Add(new View(name, whenHidden)
        {
            Transition = Transition.SlideFrom(0, 70),
            Mover = folder,
            Children = [new Veil(Theme.Scrim) { BlocksInput = true }, folder],
        });
        Back.Clicked += View.Hide;
    }

    public View View { get; }

    public Label Title { get; }

    /// <summary>Hides the view.</summary>
    public KitButton Back { get; }

    /// <summary>The strip of manila beside the tab, for one small line.</summary>
    public Node Header { get; }

    /// <summary>The plum inside: 1510 wide in landscape and 998 in portrait.</summary>
    public Node Body { get; }

    /// <summary>Prints an entry of the interface's table on the <see cref="Header"/>.</summary>
    public void AddMotto(string key) =>
        Header.Add(Kit.Text(Theme.Heading(28) with { Color = Theme.Shade }, Place.Fill(), key, Anchor.Right));

    /// <summary>Makes it one of the screens of the navigation, of which one shows at a time.</summary>
    public FolderScreen OpenedBy(Signal signal)
    {
        (View.ShownBy, View.HiddenByRivals) = (signal, true);
        return this;
    }
}
