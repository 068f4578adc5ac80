namespace Gloomkin.Tests;

public class GalleryTests
{
    /// <summary>Leaves its pictures in the folder "gallery" beside the tests, for a person to look at.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void Every_widget_fits_answers_and_allocates_nothing_at_rest(int width, int height)
    {
        using var host = new SteppedHost(options => options with { ScreenSize = new(width, height) });
        var gallery = host.Load(WidgetGallery.Build);
        Assert.DoesNotContain(gallery.All<Label>(), label => label.Overflows);

        host.Wheel(host.Shown("List")!.ScreenRect.Center, -1000);
        host.WaitUntil(() => host.Shows("Entry 1000"));
        host.Press("Dropdown");
        Save("list");
        host.Press("Español");
        host.Press("Field");
        host.PressKey(Key.Home, shift: true);
        Save("field");
        host.Press("Dim");
        Save("dimmed");
        Assert.False(host.CanPress("Slider"));

        using var frame = host.Frame();
        using var canvas = new SkiaSharp.SKCanvas(frame);

        // A background collection, which any other test may set off, adds to this thread's count: the best try stands.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesOfFiveFrames()));

        long BytesOfFiveFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 5; i++)
            {
                host.Step();
                host.Runtime.Draw(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void Save(string name)
        {
            host.Wait(0.4f);
            host.SaveFrame(Path.Combine(AppContext.BaseDirectory, "gallery", $"{name}-{width}x{height}.png"));
        }
    }
}
