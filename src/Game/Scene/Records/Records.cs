namespace Gloomkin.Scene;

/// <summary>The pieces that the reference screens share.</summary>
static class Records
{
    /// <summary>A sheet that a signal opens over a screen, and that leaves with it.</summary>
    public static PaperDialog Dialog(Layers layers, string name, Signal shownBy, View screen, float width)
    {
        var dialog = new PaperDialog(layers.Dialogs, name, titleKey: null, width: width);
        dialog.View.ShownBy = shownBy;
        dialog.AddClose();
        screen.HideStarted += dialog.View.Hide;
        return dialog;
    }

    /// <summary>Cards in lines, as tall as they need.</summary>
    public static Grid Board(float width, float height, float spacing) => new(new(width, height))
    {
        Place = Place.Top(Place.Auto),
        Spacing = spacing,
        Padding = new Padding(8, 26, 8, 20),
    };
}
