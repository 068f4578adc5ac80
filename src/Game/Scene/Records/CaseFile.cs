/*
 * Lays out a photograph and a scrolling page of ruled notes inside a dialog's body, side by side
 * in landscape and stacked in portrait. The constructor sizes one page node to hold both, and
 * exposes the notes label and scroll area for the caller to hand to its details component. Stamp
 * adds to that same page, so the mark stays put while the notes scroll.
 */
namespace Gloomkin.Scene;

/// <summary>A ruled page of notes with a photograph clipped beside them, or above them in portrait.</summary>
sealed class CaseFile
{
    const float Gap = 48, Headroom = 20;

    readonly Node page;

    public CaseFile(PaperDialog dialog, Photograph photo, Vector2 photoSize, float notesHeight, float textSize)
    {
        photo.Place = Place.At(Theme.Pick(Anchor.TopLeft, Anchor.Top), 0, Headroom, photoSize.X, photoSize.Y);
        photo.Pin.Active = false;
        photo.Add(Kit.Icon("paperclip", Place.Around(Anchor.TopLeft, 34, 14, 110, 110))).Rotation = -16;

        var style = Theme.Sentence(textSize) with { Alignment = Anchor.TopLeft, LineHeight = 1.42f };
        Notes = new Label(style) { Place = Place.Top(Place.Auto), AllowsMarkup = true };
        // The strut keeps the ruled area at least notesHeight - 1 tall, so a short note still gets
        // a page of lines; a longer one makes it grow and scroll.
        var lines = new Node
        {
            Place = Place.Top(Place.Auto),
            Background = new Ruling(style),
            Children = [new Node("Least Height") { Place = Place.Top(notesHeight - 1) }, Notes],
        };
        var column = new Node
        {
            Place = Theme.Pick(
                Place.Top(notesHeight, Headroom + 10, photoSize.X + Gap, -30), Place.Bottom(notesHeight, right: -40)),
        };
        Scroll = Kit.Scrolling(column, new ScrollArea(lines));

        // Side by side, the taller part decides; stacked, the heights add up: 20 + 740 + 48 + 540
        // = 1348 for the diary in portrait.
        var height = Headroom + Theme.Pick(MathF.Max(photoSize.Y, notesHeight), photoSize.Y + Gap + notesHeight);
        page = dialog.Body.Add(new Node { Place = Place.Top(height), Children = [photo, column] });
    }

    public Label Notes { get; }

    public ScrollArea Scroll { get; }

    /// <summary>Adds the Bureau's faded rubber stamp.</summary>
    public void Stamp(string key, Vector2 corner, float x, float y) => page
        .Add(Kit.RubberStamp(
            "Stamp",
            Place.At(corner, x, y, 330, 104),
            tilt: -8,
            weight: 6,
            new Image(new Frame(Theme.StampRed, 6, 2)) { Place = Place.Fill(9) },
            Kit.StampText("records_bureau", 26, Place.Top(28, 16, 18, 18)),
            Kit.StampText(key, 42, Place.Bottom(44, 14, 18, 18))))
        .Opacity = 0.6f;
}
