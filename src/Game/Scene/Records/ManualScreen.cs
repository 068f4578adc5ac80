/*
 * Builds the manual as one scrolling board of plates, without tabs, and a dialog for the plate
 * that is opened. Build hands the board, the details and the monster database to a Manual, with
 * Plate as the factory for its entries. Plate and Details both give a component the Figure of a
 * Photograph, and Details adds a CaseFile's notes and scroll area.
 */
namespace Gloomkin.Scene;

/// <summary>The monster manual: a plate for each kind of suspect, and the page that each one opens.</summary>
static class ManualScreen
{
    static readonly LitWall Wall = new(Theme.Amber);

    public static void Build(Layers layers)
    {
        var screen = new FolderScreen(layers.Screens, "Manual", Navigation.Manual, "manual_title");
        screen.AddMotto("manual_hint");
        var board = Theme.Pick(Kit.Board(new(320, 346), 30), Kit.Board(new(410, 356), 32));
        board.Place = Place.Top(Place.Auto, left: 44);
        Kit.Scrolling(screen.Body, new ScrollArea(board));
        var empty = screen.Body.Add(Kit.EmptyNotice("manual", "records_missing"));
        // Checked whenever the view starts to show, so the notice follows the plates that the
        // board holds at that moment.
        screen.View.ShowStarted += () => empty.Active = board.Children.Count == 0;

        var details = Details(layers, screen.View);
        screen.View.Attach(
            new Manual(ResourcesLocator.MonsterManualDB, () => Plate(board.Children.Count), board, details));
    }

    static ManualItem Plate(int number)
    {
        var photo = new Photograph(Wall, captionHeight: 74, number, inset: 14);
        var button = Kit.Pressable("Manual Entry", Place.Fill(), photo);
        return button.Attach(new ManualItem(button, photo.Figure, photo.Caption));
    }

    static ManualDetails Details(Layers layers, View manual)
    {
        var photo = new Photograph(Wall, captionHeight: 0, inset: 20);
        var dialog = PaperDialog.Over(
            manual, layers.Dialogs, "Manual Details", ManualDetails.ShowSignal, Theme.Pick(1620, 980));
        var file = new CaseFile(dialog, photo, new(400, 420), Theme.Pick(640, 940), Theme.Pick(31, 32));
        // In landscape the stamp goes under the photograph, where the 640 of notes outreaches its
        // 420; in portrait it goes by the end of the notes.
        var (corner, x, y) = Theme.Pick((Anchor.BottomLeft, 36, -40), (Anchor.BottomRight, -20, -10));
        file.Stamp("manual_stamp", corner, x, y);
        return dialog.View.Attach(new ManualDetails(dialog.View, dialog.Title, file.Notes, photo.Figure, file.Scroll));
    }
}
