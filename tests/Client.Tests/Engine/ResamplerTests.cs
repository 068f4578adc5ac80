/*
 * Draws the same turned and enlarged picture twice, once through a MarkList with IsResampled set
 * and once through the library, and compares the two byte by byte. Picture builds the source with
 * the channel order, alpha type and row length of the case. Screen gives both drawings the same
 * size, layout and backdrop, without which the bytes could not be matched up.
 */
using SkiaSharp;

namespace Gloomkin.Tests;

public class ResamplerTests
{
    const int Width = 60, Height = 40, Border = 4;

    [Theory]
    [InlineData(SKColorType.Bgra8888, SKAlphaType.Premul, 0)]
    [InlineData(SKColorType.Bgra8888, SKAlphaType.Premul, 40)]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Premul, 0)]
    [InlineData(SKColorType.Bgra8888, SKAlphaType.Unpremul, 0)]
    public void A_turned_picture_in_any_layout_of_its_pixels_is_drawn_as_the_library_draws_it(
        SKColorType type, SKAlphaType alpha, int gapAfterRows)
    {
        using var picture = Picture(new SKImageInfo(Width, Height, type, alpha), Width * 4 + gapAfterRows);
        // Makes sure that the gap survived the copy: rows packed to 240 bytes would leave the case
        // of 280 untested.
        Assert.Equal(Width * 4 + gapAfterRows, picture.PeekPixels().RowBytes);
        var matrix = Matrix3x2.CreateScale(1.5f) * Matrix3x2.CreateRotation(0.4f)
            * Matrix3x2.CreateTranslation(70.3f, 20.6f);
        // Rounded outwards so that edge pixels covered only in part are drawn too: about 46.9 to
        // 153.2 across becomes 46 to 154, and 20.6 to 110.9 down becomes 20 to 111. All of it lies
        // on the 200 by 200 screen.
        var area = SKRectI.Ceiling(new Rect(Vector2.Zero, new(Width, Height)).Transformed(matrix), outwards: true);

        using var drawn = Screen();
        using (var marks = new MarkList())
        {
            marks.Add(new Mark(area, Color.White) { Image = picture, Matrix = matrix, IsResampled = true });
            marks.Draw(drawn.Canvas, [area]);
        }

        using var expected = Screen();
        expected.Canvas.SetMatrix(matrix.ToSkia());
        expected.Canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));

        // The library places its samples only to a sixteenth of a pixel.
        var (shown, wanted) = (Bytes(drawn), Bytes(expected));
        Assert.InRange(shown.Zip(wanted, (a, b) => Math.Abs(a - b)).Max(), 0, 28);
    }

    static byte[] Bytes(SKSurface screen) => screen.PeekPixels().GetPixelSpan().ToArray();

    static SKSurface Screen()
    {
        var screen = SKSurface.Create(new SKImageInfo(200, 200, SKColorType.Bgra8888, SKAlphaType.Premul));
        screen.Canvas.Clear(Display.Backdrop);
        return screen;
    }

    /// <summary>
    /// Red to the left and blue to the right, fading to half clear towards the bottom, with a clear border: the library
    /// and the engine treat a picture's outermost pixels differently.
    /// </summary>
    static SKImage Picture(SKImageInfo info, int rowBytes)
    {
        var pixels = new byte[rowBytes * info.Height];
        for (var y = Border; y < info.Height - Border; y++)
        {
            for (var x = Border; x < info.Width - Border; x++)
            {
                // At x = 4, y = 4 right is 17, a is 242 and red is 238; premultiplied, red becomes
                // 225 and blue 16. Green is 60 either way, which premultiplied colour permits
                // because alpha does not fall below 141 inside the border.
                var (right, a) = (x * 255 / (info.Width - 1), 255 - y * 128 / (info.Height - 1));
                var (r, b) = (255 - right, right);
                if (info.AlphaType == SKAlphaType.Premul)
                    (r, b) = (r * a / 255, b * a / 255);
                var (first, third) = info.ColorType == SKColorType.Bgra8888 ? (b, r) : (r, b);
                new[] { (byte)first, (byte)60, (byte)third, (byte)a }.CopyTo(pixels, y * rowBytes + x * 4);
            }
        }

        return SKImage.FromPixelCopy(info, pixels, rowBytes);
    }
}
