/*
 * Builds the sheet that shows two progress meters, human and monster, and attaches the
 * InvestigationBar that holds both. The sheet is a row in portrait and a column otherwise, and
 * Meter fills it with a face, a heading, a percentage and a bar for each side. Only the monster's
 * meter in portrait is mirrored, which puts the two faces at the outer ends.
 */
namespace Gloomkin.Scene;

/// <summary>
/// The taped sheet with the human and monster bars: one above the other, or face to face in portrait.
/// </summary>
static class EvidenceMeter
{
    public static void Build(Node parent)
    {
        Stack sheet = Theme.IsPortrait
            ? new Row { Place = Place.At(Anchor.Top, 0, RoundScene.Top, 1000, 150), Padding = 16, Spacing = 44 }
            : new Column
            {
                Place = Place.At(Anchor.TopRight, -44, RoundScene.Top, 540, 284),
                Padding = new(20, 22, 28, 18),
                Spacing = 8,
            };
        (sheet.Name, sheet.Background, sheet.Rotation) = ("Investigationbar_Container", new Paper(), -1);
        var human = Meter(sheet, "human", Sprite.Load("categories/human"), Theme.Green, mirrored: false);
        var monster = Meter(sheet, "monster", Kit.Sign("monster"), Theme.Violet, mirrored: Theme.IsPortrait);
        sheet.Add(Kit.Tape(Place.Around(Anchor.Top, 0, -6, 128, 34), tilt: -2));
        parent.Add(sheet).Attach(new InvestigationBar(human, monster));
    }

    static ProgressMeter Meter(Node sheet, string key, Sprite face, Color color, bool mirrored)
    {
        // Near is the side with the face and the heading, far the side with the percentage; the
        // insets below swap along with them.
        var (near, far) = mirrored ? (Anchor.Right, Anchor.Left) : (Anchor.Left, Anchor.Right);
        var meter = sheet.Add(new Node(key));
        // The track starts 84 in from the near side, so the 116-wide face overlaps its end by 32.
        var track = Place.Bottom(50, 8, mirrored ? 0 : 84, mirrored ? 84 : 0);
        // Added before the bar so that it lies beneath, and unseen until its opacity is raised.
        var glow = meter.Add(new Node
        {
            Place = track,
            Background = new Frame(Theme.Amber, Plate.Round, 20),
            Opacity = 0,
        });
        var fill = Kit.Bar(meter, track, color, near);
        fill.FillAmount = 0;

        var heading = Place.Top(52, 2, mirrored ? 6 : 124, mirrored ? 124 : 6);
        meter.Add(Kit.Text(Theme.Heading(38) with { Color = color.Towards(Theme.Shade, 0.35f) }, heading, key, near));
        var percentage = meter.Add(Kit.Text(Theme.Heading(38), heading, align: far));
        meter.Add(new Image(face) { Place = Place.At(near, 0, 4, 116, 116) });
        return meter.Attach(new ProgressMeter(fill, percentage, glow));
    }
}
