namespace Gloomkin.Scene;

/// <summary>A full screen: the case file over the dimmed round, with its title and its way back.</summary>
public sealed class FolderScreen
{
    /// <param name="openedBy">One of <see cref="Navigation"/>'s signals.</param>
    /// <param name="titleKey">An entry of the interface's table.</param>
    public FolderScreen(
        Node layer, string name, Signal openedBy, string titleKey, WhenHidden whenHidden = WhenHidden.StaysActive)
    {
        const float TabWidth = 590, Edge = Folder.Border + 3;
        var back = Kit.BackButton(Place.At(Anchor.TopLeft, 24, 24, 98, 90));
        var title = Kit.StampedSlip(
            Kit.StampText(titleKey, 50), Place.At(Anchor.TopLeft, 146, 22, 420, 92), taped: false);
        title.Attach(new SheetTitle());
        var clip = Kit.Icon("paperclip", Place.Around(Anchor.TopRight, -90, Folder.TabHeight - 8, 96, 96));
        clip.Rotation = -14;
        Header = new Node("Header") { Place = Place.Top(48, Folder.TabHeight + 2, TabWidth + 20, 130) };
        Body = new Node("Body") { Place = Place.Fill(Edge, Folder.InsideTop + 3, Edge, Edge) };
        View = Kit.Modal(layer, name, whenHidden, new Node("Folder")
        {
            Place = Theme.Pick(
                new Place(Anchor.Top, Anchor.Bottom, Anchor.Top, new(0, 124), new(1560, -148)),
                Place.Fill(16, 168, 16, 10)),
            Background = new Folder(TabWidth),
            Children = [back, title, clip, Header, Body],
        });
        (View.ShownBy, View.HiddenByRivals) = (openedBy, true);
        back.Clicked += View.Hide;
    }

    public View View { get; }

    /// <summary>The strip of manila beside the tab, for one small line.</summary>
    public Node Header { get; }

    /// <summary>The plum inside: 1510 wide in landscape and 998 in portrait.</summary>
    public Node Body { get; }

    /// <summary>Prints an entry of the interface's table on the <see cref="Header"/>.</summary>
    public void AddMotto(string key) =>
        Header.Add(Kit.Text(Theme.Heading(28) with { Color = Theme.Shade }, Place.Fill(), key, Anchor.Right));
}
