/*
 * Checks when the cache paints a picture anew and when it reuses one. Counted adds its size to the
 * shared list whenever it is painted, so the list is the record that the tests read. Equal records
 * share a picture, while another Variant asks for a new one. DrawFrames changes the scene, steps
 * the host and draws, in that order, so that a change is laid out before it is drawn.
 */
using SkiaSharp;

namespace Gloomkin.Tests;

public class RasterCacheTests : EngineTest
{
    readonly List<Vector2> painted = [];

    [Fact]
    public void Equal_drawings_are_painted_once_however_they_are_posed_and_again_when_a_resize_settles()
    {
        var nodes = new Image[] { new(new Counted(painted)), new(new Counted(painted)) };
        nodes[0].Place = nodes[1].Place = Place.Sized(100, 100);
        Show(new Node { Children = nodes });
        DrawFrames(
            10, frame => nodes[0].Pose = Pose.Rest.Moved(frame, 0).Scaled(1 + frame / 10f).Turned(frame).Faded(0.5f));
        // The widths 101 to 109 pass without a painting of their own; just the last, 110, is
        // painted once it stays.
        DrawFrames(10, frame => nodes[1].Place = Place.Sized(101 + frame, 100));
        DrawFrames(10, _ => { });

        Assert.Equal([new(100, 100), new(110, 100)], painted);
    }

    [Fact]
    public void Old_pictures_are_let_go_but_never_one_that_is_on_screen()
    {
        var stays = new Image(new Counted(painted)) { Place = Place.Sized(10, 10) };
        var changes = new Image();
        Show(new Node { Children = [changes, stays] });
        // Frames 0 to 19 show twenty variants, and frame 20 asks for variant 0 again. The 21st
        // painting proves that it had been let go, while the small picture, in use in every frame,
        // is painted once.
        DrawFrames(21, frame => changes.Drawing = new Counted(painted, Variant: frame % 20), exact: true);

        Assert.Equal((1, 21), (painted.Count(size => size.X == 10), painted.Count(size => size.X > 10)));
    }

    [Fact]
    public void Unloading_the_unused_pictures_keeps_what_is_on_screen_and_paints_the_rest_again_when_shown()
    {
        var shown = new Image(new Counted(painted)) { Place = Place.Sized(10, 10) };
        var hidden = new Image(new Counted(painted)) { Place = Place.Sized(20, 20) };
        Show(new Node { Children = [shown, hidden] });
        // The picture is shown in frame 0 alone and goes unused for two frames, so that there is
        // something to unload.
        DrawFrames(3, frame => hidden.Active = frame == 0);

        Engine.Pictures.UnloadUnused();
        DrawFrames(2, _ => hidden.Active = true);

        // Sorted by width, because the order in which one frame paints its pictures is not under
        // test.
        Assert.Equal([new(10, 10), new(20, 20), new(20, 20)], painted.Order(new SizeOrder()));
    }

    [Fact]
    public void A_frame_paints_its_allowance_of_pictures_and_the_next_the_rest_but_an_exact_one_paints_all()
    {
        var many = SteppedPace.PicturesPerFrame + 4;
        // The rows take separate ranges of variants. If they shared any, late would find pictures
        // already painted for early and the exact frame would paint fewer than many.
        var (early, late) = (Row(0), Row(many));
        late.Active = false;
        Show(new Node { Children = [early, late] });

        var (first, second) = (Painting(exact: false), Painting(exact: false));
        late.Active = true;
        Assert.Equal((SteppedPace.PicturesPerFrame, 4, many), (first, second, Painting(exact: true)));

        Node Row(int first) => new() { Children = [.. Enumerable.Range(first, many).Select(Small)] };

        Image Small(int variant) => new(new Counted(painted, variant)) { Place = Place.Sized(9, 9) };

        int Painting(bool exact)
        {
            var before = painted.Count;
            DrawFrames(1, _ => { }, exact);
            return painted.Count - before;
        }
    }

    [Fact]
    public void A_missing_picture_is_reported_once_and_the_rest_is_drawn()
    {
        Host.ExpectErrors("nowhere.svg");
        Show(new Node { Children = [new Image(Sprite.Load("nowhere")), new Veil(Color.Red)] });

        Assert.Equal([Color.Red, Color.Red], [PixelAt(5, 5), PixelAt(5, 5)]);
        Assert.Single(Host.Logged);
    }

    void DrawFrames(int count, Action<int> change, bool exact = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        for (var frame = 0; frame < count; frame++)
        {
            change(frame);
            Host.Step();
            Host.Runtime.Draw(surface.Canvas, exact);
        }
    }

    sealed class SizeOrder : IComparer<Vector2>
    {
        public int Compare(Vector2 a, Vector2 b) => a.X.CompareTo(b.X);
    }

    sealed record Counted(List<Vector2> Painted, int Variant = 0) : Drawing
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Painted.Add(size);
            canvas.Clear(SKColors.Green);
        }
    }
}
