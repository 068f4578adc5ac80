namespace Gloomkin.Scene;

/// <summary>A modal sheet of paper with a stamped heading, as tall as what is stacked on it.</summary>
public sealed class PaperDialog
{
    readonly Node sheet;

    /// <param name="titleKey">An entry of the interface's table; none to set <see cref="Title"/> later.</param>
    public PaperDialog(
        Node layer, string name, string? titleKey, WhenHidden whenHidden = WhenHidden.StaysActive, float width = 900)
    {
        Title = Kit.StampText(titleKey, 48);
        Body = new Column("Body") { Place = Place.Top(Place.Auto), Spacing = 26, Padding = new(56, 84, 56, 48) };
        var slip = Kit.StampedSlip(Title, Place.Around(Anchor.Top, 0, 0, MathF.Min(width - 280, 700), 100));
        slip.Attach(new SheetTitle());
        sheet = new Node("Sheet")
        {
            // A little low, which leaves the top of the screen to a toast.
            Place = Place.Around(Anchor.Center, 0, 44, width, Place.Auto),
            Background = new Paper { Fold = 44 },
            Children = [Body, slip],
        };
        View = Kit.Modal(layer, name, whenHidden, sheet);
    }

    public View View { get; }

    /// <summary>Where the sheet sits on the screen.</summary>
    public Place Place
    {
        get => sheet.Place;
        set => sheet.Place = value;
    }

    public Label Title { get; }

    public Column Body { get; }

    /// <summary>An untitled sheet that a signal opens over a screen, and that leaves with it.</summary>
    public static PaperDialog Over(View screen, Node layer, string name, Signal shownBy, float width)
    {
        var dialog = new PaperDialog(layer, name, titleKey: null, width: width);
        dialog.View.ShownBy = shownBy;
        dialog.AddClose();
        screen.HideStarted += dialog.View.Hide;
        return dialog;
    }

    /// <summary>Adds a centred paragraph.</summary>
    public Label AddText(string? key = null, float size = 32) =>
        Body.Add(Kit.Text(Theme.Sentence(size), Place.Top(Place.Auto), key));

    /// <summary>Adds a row of buttons. Those that fill their place share its width.</summary>
    public Row AddButtons(params Node[] buttons) =>
        Body.Add(new Row { Place = Place.Top(96), Spacing = 24, Children = buttons });

    /// <summary>Adds the cross in the corner, which hides the view and answers to Esc.</summary>
    public KitButton AddClose()
    {
        var close = sheet.Add(Kit.BackButton(Place.Around(Anchor.TopRight, -18, 14, 84, 80), "Close", "close"));
        close.Clicked += View.Hide;
        return close;
    }
}
