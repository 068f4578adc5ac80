/*
 * Checks the painter by comparing frames, byte by byte, with a reference, and checks which
 * pictures get painted and when. The reference is either a plain redraw through the library
 * (DrawPlainly within AssertLooksLike) or another drawing of the same scene. Tests of partial
 * repaints keep one surface through two draws: the first fills it and the second passes
 * holdsLastFrame. The full frame to compare with is taken last, because Host.Frame counts as a
 * frame that the kept surface has missed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloomkin.Tests;

public class PainterTests : EngineTest
{
    /// <summary>
    /// DrawPlainly paints its reference at exactly this size, so an image compared with it needs a
    /// Place of the same size.
    /// </summary>
    static readonly Vector2 PanelSize = new(500, 400);

    [Fact]
    public void Leaving_out_what_is_covered_or_blank_changes_no_pixel()
    {
        (Vector2 At, Panel Drawing, float Opacity)[] pile =
        [
            (new(-100, -50), new(Color.Green), 1),
            (new(200, 100), new(Color.Red), 1),
            (new(100, 200), new(Color.White, IsFrame: true), 1),
            (new(350, 250), new(Color.Black), 0.6f),
            (new(450, 20), new(Color.White.WithAlpha(0.9f)), 1),
            (new(600, 300), new(Color.Green), 1),
        ];
        // The clip cuts the first panel at the left and top, and the last at the right and bottom,
        // where 600 + 500 and 300 + 400 pass 900 and 600.
        var clipper = Show(new Node { Place = Box(0, 0, 900, 600), ClipsChildren = true });
        foreach (var (at, drawing, opacity) in pile)
            clipper.Add(new Image(drawing) { Place = Box(at.X, at.Y, PanelSize.X, PanelSize.Y), Opacity = opacity });

        AssertLooksLike(tolerance: 2, canvas =>
        {
            // Set while the matrix is still the identity; the clip then stays put in screen pixels
            // when DrawPlainly replaces the matrix.
            canvas.ClipRect(new SKRect(0, 0, 900, 600));
            foreach (var (at, drawing, opacity) in pile)
                DrawPlainly(canvas, drawing, Matrix3x2.CreateTranslation(at), opacity);
        });
    }

    [Theory]
    [InlineData(25, 1, 1)]
    [InlineData(-140, 1.7f, 0.5f)]
    [InlineData(0, 0.6f, 1)]
    public void A_turned_or_scaled_picture_is_as_the_library_would_draw_it(float degrees, float scale, float opacity)
    {
        var drawing = new Panel(Color.Hex(0xFFC857));
        var pose = Pose.Rest.Turned(degrees).Scaled(scale).Faded(opacity);
        var image = Show(new Image(drawing) { Place = Box(300, 120, PanelSize.X, PanelSize.Y), Pose = pose });

        // The library places its samples only to a sixteenth of a pixel.
        AssertLooksLike(tolerance: 28, canvas => DrawPlainly(canvas, drawing, image.ToScreen, opacity));
    }

    /// <summary>
    /// A case names a lit pixel and a dark one past the edge, both counted along the middle of the
    /// bar from the end where filling starts. The round cases fit a length of 10 + fill × 190: 0.02
    /// gives 13.8 and 0.5 gives 105. Without the round end, 0.02 of 200 is 4 pixels. A lit distance
    /// of -1 means that there is no lit pixel to look for.
    /// </summary>
    [Fact]
    public void A_bar_with_a_round_end_shows_that_whole_end_for_a_little_and_grows_past_it()
    {
        (bool RoundEnd, Vector2 From, float Fill, int Lit, int Dark)[] cases =
        [
            (false, Anchor.Left, 0.02f, 3, 6),
            (true, Anchor.Left, 0.02f, 13, 16),
            (true, Anchor.Left, 0.5f, 104, 107),
            (true, Anchor.Bottom, 0.02f, 13, 16),
            (true, Anchor.Left, 0, -1, 0),
        ];
        foreach (var (roundEnd, from, fill, lit, dark) in cases)
        {
            var across = from == Anchor.Left;
            var bar = Show(new Image(new Solid(Color.Red))
            {
                Place = across ? Box(0, 0, 200, 20) : Box(0, 0, 20, 200),
                FillFrom = from,
                RoundEnd = roundEnd,
                FillAmount = fill,
            });
            // A bar that fills from the bottom is measured upwards from row 199, its last.
            SKColor At(int distance) => across ? PixelAt(distance, 10) : PixelAt(10, 199 - distance);

            Assert.Equal((true, false), (lit < 0 || At(lit) == Color.Red, At(dark) == Color.Red));
            // Left in place, this bar's red could show where the next case expects a dark pixel.
            bar.Destroy();
        }
    }

    [Theory]
    [InlineData("moves")]
    [InlineData("turns")]
    [InlineData("fades")]
    [InlineData("is hidden")]
    [InlineData("comes to the front")]
    [InlineData("is clipped")]
    [InlineData("are scattered")]
    public void A_frame_drawn_over_the_last_is_its_full_repaint_when_something(string change)
    {
        var scene = Show(new Node());
        var clipper = scene.Add(new Node { Place = Box(100, 100, 900, 600), ClipsChildren = true });
        var back = clipper.Add(new Image(new Panel(Color.Green)) { Place = Box(-100, -50, PanelSize.X, PanelSize.Y) });
        var frame = clipper.Add(new Image(new Panel(Color.White, IsFrame: true)) { Place = Box(150, 80, 500, 400) });
        var turned = clipper.Add(new Image(new Panel(Color.Red)) { Place = Box(60, 300, 300, 200) });
        turned.Pose = Pose.Rest.Turned(10).Scaled(1.3f);
        clipper.Add(new Image(new Panel(Color.Black)) { Place = Box(350, 250, 500, 400), Opacity = 0.6f });
        var block = clipper.Add(new Image(new Block(Color.Hex(0x3A6EA5))) { Place = Box(600, 380, 300, 150) });
        block.Pose = Pose.Rest.Scaled(1.3f);
        // The dots stand 200 apart across and 300 apart within a column, so none touches another
        // and moving them makes many small, separate changes.
        var dots = Enumerable.Range(0, 12)
            .Select(i => scene.Add(new Image(new Panel(Color.Red)) { Place = Box(1100 + i % 4 * 200, i * 75, 90, 90) }))
            .ToList();
        // Keeps its pixels between the two draws, which is what holdsLastFrame promises the
        // painter. Size and pixel layout must match those of Host.Frame, as the colours are
        // compared index by index.
        using var screen = SKSurface.Create(new SKImageInfo(1920, 1080, SKColorType.Bgra8888, SKAlphaType.Premul));
        Host.Runtime.Draw(screen.Canvas, exact: true);

        Action act = change switch
        {
            "moves" => () => frame.Position += new Vector2(37, 11),
            "turns" => () => turned.Pose = turned.Pose.Turned(3),
            "fades" => () => frame.Opacity = 0.5f,
            "is hidden" => () => turned.Active = false,
            "comes to the front" => back.MoveToLast,
            "is clipped" => () => clipper.Place = Box(100, 100, 500, 600),
            _ => () => dots.ForEach(dot => dot.Position += new Vector2(dot.Position.X % 7, 5)),
        };
        act();
        Host.Step();
        var drawn = Host.Runtime.Draw(screen.Canvas, exact: true, holdsLastFrame: true).Sum(Pixels);

        using var full = Host.Frame();
        var (expected, shown) = (Colors(full.GetPixelSpan()), Colors(screen.PeekPixels().GetPixelSpan()));
        var differing = Enumerable.Range(0, expected.Length).Where(i => expected[i] != shown[i]).ToList();
        Assert.True(differing is [], $"{differing.Count} pixels differ from a full repaint, the first at "
            + $"({differing.FirstOrDefault() % 1920}, {differing.FirstOrDefault() / 1920})");
        // Equal pixels could also come from repainting everything, so the repainted area must stay
        // within half the screen, 1,036,800 pixels. Rectangles that overlap would count twice in
        // the sum.
        Assert.InRange(drawn, 1, 1920 * 1080 / 2);
    }

    [Fact]
    public void A_frame_with_live_vectors_across_the_bands_comes_out_as_one_thread_draws_it()
    {
        // Holes whose sides or rounded corners cross the rows where two, three or four bands would meet.
        var scene = Show(new Node());
        scene.Add(new Image(new Panel(Color.Green)) { Place = Box(250, 200, 1400, 700) });
        var fade = scene.Add(new FadeImage());
        // On 1080 rows two bands would meet at 540, three at 360 and 720, four at 270, 540 and
        // 810. The first place spans rows 240 to 840 and so all of these; the others cross 270,
        // 540 and 720 in turn.
        foreach (var place in new[] { Box(300.4f, 240.3f, 500, 600), Box(1200.6f, 262.5f, 300, 16),
                     Box(1200.6f, 533.5f, 300, 16), Box(1000.2f, 700.7f, 120, 40) })
            scene.Add(new Node { Place = place }).Attach(new Highlight(fade));
        Host.Wait(0.5f);

        // No step comes between the two draws, so both show the same moment and a differing pixel
        // can come only from the way they were drawn.
        using var maybeInBands = Host.Frame();
        using var onOneThread = new SKBitmap(maybeInBands.Info);
        using (var canvas = new SKCanvas(onOneThread))
            Host.Runtime.Draw(canvas, exact: true);

        var (expected, shown) = (Colors(onOneThread.GetPixelSpan()), Colors(maybeInBands.GetPixelSpan()));
        Assert.Equal(0, Enumerable.Range(0, expected.Length).Count(i => expected[i] != shown[i]));
    }

    [Fact]
    public void A_frame_drawn_over_the_last_follows_a_highlight_that_moves()
    {
        // Clipped to less than half the screen, so that the frame is not drawn whole for the fade's sake.
        var clipper = Show(new Node { Place = Box(100, 100, 900, 600), ClipsChildren = true });
        clipper.Add(new Image(new Panel(Color.Green)) { Place = Box(50, 50, PanelSize.X, PanelSize.Y) });
        var fade = clipper.Add(new FadeImage());
        var target = clipper.Add(new Node { Place = Box(100, 100, 200, 120) });
        target.Attach(new Highlight(fade));
        Host.Wait(0.5f);
        using var screen = SKSurface.Create(new SKImageInfo(1920, 1080, SKColorType.Bgra8888, SKAlphaType.Premul));
        Host.Runtime.Draw(screen.Canvas, exact: true);

        // On screen the target goes from (200, 200) to (500, 400), further than its own 200 by
        // 120. The place it leaves and the one it reaches do not overlap, and both have to be
        // repainted.
        target.Position += new Vector2(300, 200);
        Host.Step();
        Host.Runtime.Draw(screen.Canvas, exact: true, holdsLastFrame: true);

        using var full = Host.Frame();
        Assert.Equal(Colors(full.GetPixelSpan()), Colors(screen.PeekPixels().GetPixelSpan()));
    }

    [Fact]
    public void A_canvas_that_missed_a_frame_is_drawn_whole()
    {
        var image = Show(new Image(new Panel(Color.Green)) { Place = Box(100, 100, PanelSize.X, PanelSize.Y) });
        using var screen = SKSurface.Create(new SKImageInfo(1920, 1080, SKColorType.Bgra8888, SKAlphaType.Premul));
        Host.Runtime.Draw(screen.Canvas, exact: true);
        image.Position += new Vector2(300, 0);
        Host.Step();
        // This frame takes the first move to another canvas. The kept surface still shows the
        // panel at x = 100, so repainting just what the second move touches, 400 to 1200, would
        // leave a stale strip from 100 to 400.
        Host.Frame().Dispose();
        image.Position += new Vector2(300, 0);
        Host.Step();
        Host.Runtime.Draw(screen.Canvas, exact: true, holdsLastFrame: true);

        using var full = Host.Frame();
        Assert.Equal(Colors(full.GetPixelSpan()), Colors(screen.PeekPixels().GetPixelSpan()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_view_waits_for_its_pictures_but_not_for_ever(bool theyCome)
    {
        Host.Pace.HoldsBack = true;
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var slow = new Image(new Panel(Color.Green));
        var view = Show(new View("Slow", WhenHidden.StaysActive) { Children = [new Veil(Color.Red), slow] });
        SKColor Shown()
        {
            Host.Runtime.Draw(surface.Canvas);
            return surface.PeekPixels().GetPixelColor(5, 5);
        }

        view.Show();
        for (var frame = 0; frame < 10; frame++, Host.Step())
            Assert.Equal(Display.Backdrop, Shown());
        // Taking the drawing away leaves the view nothing to wait for, and it shows after about
        // 0.18 seconds. Otherwise it gives up waiting and shows after about 0.27, still without
        // the picture. Both times count from the end of the ten frames.
        if (theyCome)
            slow.Drawing = null;
        var took = Host.WaitUntil(() => Shown() == Color.Red);
        Assert.Equal(theyCome ? 0.18 : 0.27, took, tolerance: 0.04);
    }

    [Fact]
    public void A_picture_that_left_the_screen_before_its_turn_is_not_painted_and_holds_up_nothing()
    {
        Host.Pace.HoldsBack = true;
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        List<string> painted = [];
        var stage = Show(new Node { Place = Box(0, 0, 64, 64) });
        var (zoomed, next) = (new Image(new Slow("zoomed", painted)), new Image(new Slow("next", painted)));
        stage.Add(zoomed);
        Host.Runtime.Draw(surface.Canvas);
        Host.Step();
        // The first draw met this picture while painting was held back. Hiding it before the pace
        // lets go leaves a picture wanted earlier that no frame needs now.
        zoomed.Active = false;
        stage.Add(next);
        Host.Runtime.Draw(surface.Canvas);

        Host.Pace.HoldsBack = false;
        for (var frame = 0; frame < 4; frame++, Host.Step())
            Host.Runtime.Draw(surface.Canvas);

        Assert.Equal(["next"], painted);
        Assert.False(Host.Runtime.LackedPictures);
    }

    static long Pixels(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>
    /// Reads the four bytes of a pixel as one number, so that a comparison covers all channels at
    /// once and an index stands for one pixel.
    /// </summary>
    static uint[] Colors(ReadOnlySpan<byte> pixels) => MemoryMarshal.Cast<byte, uint>(pixels).ToArray();

    static void DrawPlainly(SKCanvas canvas, Drawing drawing, Matrix3x2 matrix, float opacity)
    {
        // The drawing is painted to a picture first and then faded as a whole. Fading its two
        // shapes one by one would let the panel show through the circle on top of it.
        using var picture = SKSurface.Create(new SKImageInfo((int)PanelSize.X, (int)PanelSize.Y));
        drawing.Paint(picture.Canvas, PanelSize);
        using var image = picture.Snapshot();
        using var paint = new SKPaint { Color = Color.White.WithAlpha(opacity) };
        canvas.SetMatrix(matrix.ToSkia());
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    void AssertLooksLike(int tolerance, Action<SKCanvas> draw)
    {
        using var frame = Host.Frame();
        using var expected = new SKBitmap(frame.Info);
        using var canvas = new SKCanvas(expected);
        canvas.Clear(Display.Backdrop);
        draw(canvas);
        // The largest difference of any byte decides, not a mean, so a single wrong pixel is
        // enough to fail.
        Assert.InRange(frame.Bytes.Zip(expected.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, tolerance);
    }

    /// <summary>Painted away from the frame, as a large picture is, and noting each time that it is painted.</summary>
    sealed record Slow(string Name, List<string> Painted) : Drawing
    {
        public override bool IsSlow(float pixels) => true;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Painted.Add(Name);
            canvas.DrawColor(SKColors.Green);
        }
    }

    sealed record Block(Color Color) : Drawing
    {
        public override void Paint(SKCanvas canvas, Vector2 size) => canvas.DrawColor(Color);
    }

    sealed record Panel(Color Color, bool IsFrame = false) : Drawing
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            // The stroke reaches 6 pixels to either side of an outline 10 pixels inside the edge,
            // which leaves 4 clear pixels around a frame. The circle uses the same paint, so in a
            // frame it is a ring too.
            using var paint = new SKPaint { Color = Color, IsAntialias = true, IsStroke = IsFrame, StrokeWidth = 12 };
            canvas.DrawRoundRect(new Rect(Vector2.Zero, size).Inflated(-10), 60, 60, paint);
            paint.Color = SKColors.Blue;
            canvas.DrawCircle(70, 60, 20, paint);
        }
    }

    sealed record Solid(Color Color) : Drawing
    {
        public override void Paint(SKCanvas canvas, Vector2 size) => canvas.Clear(Color);
    }
}
