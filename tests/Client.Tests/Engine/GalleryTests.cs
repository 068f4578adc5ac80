using SkiaSharp;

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

        // As the window draws: into a screen in memory, whole once it was uncovered and then over the last frame, in
        // bands where much of it changes and none of it is a live vector, and with a turned picture resampled.
        using var screen = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Assert.Equal(0, LeastBytesOfFiveFrames());
        host.Press("Dim");
        Save("dimmed");
        Assert.False(host.CanPress("Slider"));
        Assert.Equal(0, LeastBytesOfFiveFrames());

        // A background collection, which any other test may set off, adds to this thread's count: the best try stands.
        long LeastBytesOfFiveFrames() => Enumerable.Range(0, 5).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 5; i++)
            {
                host.Step();
                host.Runtime.Draw(screen.Canvas, holdsLastFrame: i > 0);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        void Save(string name)
        {
            host.Wait(0.4f);
            host.SaveFrame(Path.Combine(AppContext.BaseDirectory, "gallery", $"{name}-{width}x{height}.png"));
        }
    }
}
