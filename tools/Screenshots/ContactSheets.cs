/*
 * Draws the game's pictures as large captioned grids, one image file for each sheet. Write
 * collects the pictures and calls WriteGrid for the cast, its silhouettes and the icons, then
 * leaves the strips to Strips. One host serves them all, and each grid resizes the display to fit
 * itself before it loads.
 */
using Gloomkin.Scene;

namespace Gloomkin.Tools;

/// <summary>
/// Sheets for judging the art side by side: the cast, the icons, and a strip for each clip and effect.
/// </summary>
static class ContactSheets
{
    static readonly string[] IconFolders =
        ["items", "icons", "currencies", "categories", "achievements", "characters", "boxes", "particles"];

    public static void Write(string folder)
    {
        using var host = new SteppedHost();
        var cast = ResourcesLocator.SuspectsIconsDB.Elements;
        var icons = IconFolders.SelectMany(name => new IconsDB(name).Elements).ToList();
        WriteGrid(host, $"{folder}/cast.png", cast, new(240, 360), columns: 12, Color.White, Theme.Dusk);
        // A black tint blots out the drawing inside and leaves the outline, which needs the pale
        // ground to be seen.
        WriteGrid(host, $"{folder}/cast-silhouettes.png", cast, new(160, 144), columns: 12, Color.Black, Theme.Paper);
        WriteGrid(host, $"{folder}/icons.png", icons, new(150, 120), columns: 16, Color.White, Theme.Dusk);
        new Strips(host, folder).Write();
    }

    static void WriteGrid(
        SteppedHost host, string path, IReadOnlyList<IconElement> pictures,
        Vector2 size, int columns, Color tint, Color ground)
    {
        const float CaptionHeight = 30;
        var cell = size + new Vector2(0, CaptionHeight);
        var caption = new TextStyle(Font.Heading, 12, tint);
        // The division is done in floats and rounded up, so that a last row that is not full still
        // gets its space: 30 pictures in 12 columns make 3 rows.
        Display.Size = cell * new Vector2(columns, MathF.Ceiling(pictures.Count / (float)columns));
        host.Load(canvas =>
        {
            // Matching the display keeps one unit of layout equal to one pixel of the sheet.
            canvas.ReferenceResolution = Display.Size;
            canvas.Add(new Veil(ground));
            foreach (var (i, picture) in pictures.Index())
            {
                // Fills row by row: with 12 columns, index 13 lands in column 1 of row 1, both
                // counted from zero.
                canvas.Add(new Node
                {
                    Place = Place.At(Anchor.TopLeft, i % columns * cell.X, i / columns * cell.Y, cell.X, cell.Y),
                    Children =
                    [
                        new Image(picture.Icon) { Place = Place.Top(size.Y), Color = tint },
                        new Label(caption) { Text = picture.ID, Place = Place.Bottom(CaptionHeight) },
                    ],
                });
            }

            return canvas;
        });
        host.SaveFrame(path);
    }
}
