/*
 * Builds the diary from a tab strip whose pages share one scroll area, plus a dialog for the entry
 * that is opened. Build gives a DiaryLog the factories for tabs and pages; each Page in turn gives
 * its DiaryLogPanel a factory for entries, so no entry is made until that factory is called.
 * Details runs first, because the DiaryLog takes its result in the constructor.
 */
namespace Gloomkin.Scene;

/// <summary>The diary: a board of pinned photographs for each scenery, and the file that each one opens.</summary>
static class DiaryScreen
{
    static readonly LitWall Wall = new(Color.Hex(0xA9A6D8), HeightMarks: 9);

    public static void Build(Layers layers)
    {
        var screen = new FolderScreen(layers.Screens, "Diary", Navigation.Diary, "diary_title");
        screen.AddMotto("diary_hint");
        var tabs = new TabStrip(screen.Body, showFirstAtStart: true);
        var scroll = Kit.Scrolling(tabs.Pages, new ScrollArea(new Node { Place = Place.Top(Place.Auto) }));
        var empty = tabs.Pages.Add(Kit.EmptyNotice("diary", "records_missing"));
        // Counted each time the view starts to show, since the tabs come from the factory below
        // and not from this method.
        screen.View.ShowStarted += () => empty.Active = tabs.NavBar.Tabs.Count == 0;

        screen.View.Attach(new DiaryLog(screen.View, tabs.NavBar, scroll, Details(layers, screen.View))
        {
            tabTemplate = () => TabStrip.Tab(),
            pageTemplate = Page,
            navButtonsContainer = tabs.Buttons,
            contentContainer = scroll.Content,
        });
    }

    static DiaryLogPanel Page()
    {
        var page = TabStrip.Page("Diary Page", WhenHidden.Deactivates);
        page.Place = Place.Top(Place.Auto, left: 30);
        var board = page.Add(Theme.Pick(Kit.Board(new(218, 292), 22), Kit.Board(new(280, 332), 26)));
        // The count is read at each call, so it numbers the entry about to be made: 0 on an empty
        // board, 3 with three children, which varies its pin and tilt.
        return page.Attach(new DiaryLogPanel(page, board, () => Entry(board.Children.Count)));
    }

    static DiaryLogPanelItem Entry(int number)
    {
        var photo = new Photograph(Wall, Theme.Pick(57, 62), number);
        var button = Kit.Pressable("Diary Entry", Place.Fill(), photo);
        return button.Attach(new DiaryLogPanelItem(button, photo.Figure, photo.Caption));
    }

    static DiaryLogDetails Details(Layers layers, View diary)
    {
        // With no caption height, the photograph's lower border falls back to the 12 that its
        // other sides have.
        var photo = new Photograph(Wall, captionHeight: 0, inset: 12);
        var dialog = PaperDialog.Over(
            diary, layers.Dialogs, "Diary Details", DiaryLogDetails.ShowSignal, Theme.Pick(1340, 980));
        var photoSize = Theme.Pick(new Vector2(430, 610), new Vector2(520, 740));
        var file = new CaseFile(dialog, photo, photoSize, notesHeight: Theme.Pick(590, 540), textSize: 35);
        file.Stamp("diary_stamp", Anchor.BottomRight, -20, -16);
        return dialog.View.Attach(new DiaryLogDetails(dialog.Title, file.Notes, photo.Figure, file.Scroll));
    }
}
