using System.Diagnostics;
using SkiaSharp;

namespace Gloomkin.Tools;

/// <summary>An X server of its own, exactly as large as the game's window, with a pointer and a keyboard.</summary>
sealed class VirtualScreen : IDisposable
{
    /// <summary>Well clear of the displays that people sit at.</summary>
    const int FirstDisplay = 75, LastDisplay = 175;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomkin-screen-");
    readonly Process server;

    public VirtualScreen(Vector2 size)
    {
        Size = size;
        for (var number = FirstDisplay; number <= LastDisplay; number++)
        {
            Display = $":{number}";
            string[] args =
                [Display, "-displayfd", "1", "-noreset", "-screen", "0", $"{Geometry}x24", "-fbdir", folder.FullName];
            server = Process.Start(
                new ProcessStartInfo("Xvfb", args) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            server.BeginErrorReadLine();

            // It prints its number once it is ready, and ends without a word if the number is taken.
            if (server.StandardOutput.ReadLine() is not null)
                return;
            server.Dispose();
        }

        throw new CheckFailure("Xvfb would not start.");
    }

    public Vector2 Size { get; }

    public string Geometry => $"{Size.X}x{Size.Y}";

    public string Display { get; }

    /// <summary>The pointer then leaves, so that nothing keeps the look of being hovered over.</summary>
    public void Click(Vector2 point) => Send("mousemove", (int)point.X, (int)point.Y, "click", 1, "mousemove", 0, 0);

    public void PressEscape() => Send("key", "Escape");

    /// <summary>Takes the window off the screen, which is how a window manager minimises one.</summary>
    public void Minimise() => Send("search", "--onlyvisible", "--name", "^Gloomkin$", "windowunmap");

    /// <summary>The server keeps its pixels in an XWD file, after a header and a colour table.</summary>
    public SKBitmap Picture()
    {
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var picture = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Bgra8888, SKAlphaType.Opaque);
        file.AsSpan(^picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    void Send(params object[] words) =>
        Command.Run(new("xdotool", words.Select(word => $"{word}")) { Environment = { ["DISPLAY"] = Display } });
}
