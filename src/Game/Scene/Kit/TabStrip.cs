using BM.UI;

namespace Gloomkin.Scene;

/// <summary>A row of index tabs across the top of a screen's body, and the room for their pages below it.</summary>
public sealed class TabStrip
{
    const float Height = 112;

    public TabStrip(Node body, bool showFirstAtStart = false)
    {
        Buttons = new Row("Tabs") { Spacing = 14, Padding = new Padding(22, 22, 22, 0) };
        Pages = body.Add(new Node("Pages") { Place = Place.Fill(0, Height + 3, 0, 0) });
        Scroll = body.Add(new ScrollArea(Buttons, horizontal: true) { Place = Place.Top(Height) });
        body.Add(new Image(new Block(Theme.Brass, 0, 3)) { Place = Place.Top(6, Height - 3) });
        NavBar = body.Attach(new UINavbar { showFirstAtStart = showFirstAtStart });
    }

    public UINavbar NavBar { get; }

    /// <summary>The parent of the tab buttons, which share its width.</summary>
    public Row Buttons { get; }

    public ScrollArea Scroll { get; }

    /// <summary>The parent of the pages.</summary>
    public Node Pages { get; }

    /// <summary>A tab's button, not yet in any strip: a template for tabs that are made from data.</summary>
    public static UINavtab Tab(string name = "Tab", Drawing? icon = null)
    {
        var style = Theme.Caps(Theme.Pick(38, 32)) with { Wraps = Theme.IsPortrait };
        var label = Kit.Text(style, Place.Fill(icon is null ? 14 : 84, 6, 14, 24));
        var sign = new Image(icon) { Place = Place.At(Anchor.Left, 16, -9, 62, 62) };
        var face = new Node { Place = Place.Fill(0, 0, 0, -20), Children = [sign, label] };
        var button = Kit.Pressable(name, Place.Fill(), face, rimRadius: 20);
        var tab = button.Attach(new UINavtab(button, localizedLabel: label));
        tab.OnSelected += () => Dress(Theme.Brass, Theme.Cream);
        tab.OnDeselected += () => Dress(Theme.Dusk, Theme.Mist);
        return tab;

        void Dress(Color card, Color lettering) =>
            (face.Background, label.Color) = (new Block(card, 20, Theme.InkWidth), lettering);
    }

    /// <summary>A page, not yet in any strip.</summary>
    public static View Page(string name, WhenHidden whenHidden = WhenHidden.StaysActive) =>
        new(name, whenHidden) { Transition = new Transition(Pose.Rest.Faded(), 0.12f) };

    /// <summary>Adds a fixed tab, whose button is named "NAME Tab", and answers its empty page.</summary>
    public View Add(string name, string key, string? icon = null, WhenHidden whenHidden = WhenHidden.StaysActive)
    {
        var (tab, page) = (Tab($"{name} Tab", icon is null ? null : Kit.Sign(icon)), Pages.Add(Page(name, whenHidden)));
        tab.SetLabel(Kit.UI(key));
        Buttons.Add(tab.Node);
        NavBar.Tabs.Add(new UINavbar.NavTab(tab, page));
        return page;
    }
}
