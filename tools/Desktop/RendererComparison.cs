using SkiaSharp;

namespace Gloomkin.Tools;

/// <summary>
/// The terms as OpenGL draws them on the software driver, beside the same screen drawn on the CPU. One body of drawing
/// code serves both, so the two may differ only by rounding.
/// </summary>
static class RendererComparison
{
    /// <summary>In levels of a colour channel, and as a share of the pixels.</summary>
    const int Rounding = 8;
    const double MostThatDiffer = 0.005;

    public static void Check(Desk desk)
    {
        using var onGl = PictureOfTerms(desk, "gl");
        using var onCpu = PictureOfTerms(desk, "cpu");
        var differing = 0;
        for (var y = 0; y < onGl.Height; y++)
        {
            for (var x = 0; x < onGl.Width; x++)
                differing += Distance(onGl.GetPixel(x, y), onCpu.GetPixel(x, y)) > Rounding ? 1 : 0;
        }

        var share = (double)differing / (onGl.Width * onGl.Height);
        if (share > MostThatDiffer)
            throw new CheckFailure($"OpenGL and the CPU drew the terms differently at {share:P2} of the pixels.");
        Console.WriteLine($"OpenGL and the CPU drew the terms alike: {share:P3} of the pixels differ by more than rounding.");
    }

    static SKBitmap PictureOfTerms(Desk desk, string renderer)
    {
        using var installation = new Installation(termsAccepted: false);
        using var sitting = new Sitting(desk, installation, "--renderer", renderer);
        sitting.WaitForTerms();
        if (renderer == "gl" && sitting.Count("Drawing on OpenGL") == 0)
            throw sitting.Failure("OpenGL was not used, so its drawing could not be compared.");

        // The dialog slides in: let it come to rest.
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var picture = desk.Screen.Picture();
        sitting.Quit();
        return picture;
    }

    static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
