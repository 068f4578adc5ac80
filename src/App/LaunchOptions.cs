/*
 * Turns the command line into one immutable record, or throws a UsageException that tells the user
 * what to correct. Parse folds the options into the record one at a time, with a parser for each
 * value whose form matters, and WithKey then checks the server and the key against each other.
 */
using System.Globalization;
using Gloomkin.Server;

namespace Gloomkin.App;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions
{
    public const string Usage = """
        Usage: gloomkin [options]
               gloomkin serve --help    run a backend that several players share

          --size WxH               the window's size, 1280x720 by default; portrait when at least as tall as wide
          --data-dir DIR           where the saved game, the settings and the log are kept
          --renderer auto|cpu|gl   auto uses OpenGL where it has a hardware driver
          --server URL             play on a shared backend; HTTPS unless it is on this machine
          --api-key KEY            that backend's key; or set GLOOMKIN_API_KEY
          --version
          --help
        """;

    /// <summary>
    /// In pixels, both included, for either side; the shortest is also the window's minimum size
    /// once it is open.
    /// </summary>
    public const int ShortestSide = 240, LongestSide = 8192;

    public (int Width, int Height) Size { get; init; } = (1280, 720);
    /// <summary>
    /// Null leaves the choice to DataFolder.Default.
    /// </summary>
    public string? DataFolder { get; init; }
    public RendererChoice Renderer { get; init; }

    /// <summary>The shared backend's address, with no trailing slash; none for the embedded one.</summary>
    public string? Server { get; init; }

    /// <summary>
    /// Once Parse has returned, this is set exactly when Server is, which DesktopGame relies on
    /// when it builds the backend's settings.
    /// </summary>
    public string? ApiKey { get; init; }
    public bool ShowsHelp { get; init; }
    public bool ShowsVersion { get; init; }

    /// <exception cref="UsageException">The arguments make no sense.</exception>
    public static LaunchOptions Parse(string[] args, string? keyFromEnvironment = null)
    {
        var line = new CommandLine(args);
        var options = new LaunchOptions();
        while (line.NextOption() is { } option)
        {
            // Only the arms that call ValueOf ask for a value, so --help and --version stand
            // alone.
            options = option switch
            {
                "--size" => options with { Size = ParseSize(line.ValueOf(option)) },
                "--data-dir" => options with { DataFolder = line.ValueOf(option) },
                "--renderer" => options with { Renderer = ParseRenderer(line.ValueOf(option)) },
                "--server" => options with { Server = ParseServer(line.ValueOf(option)) },
                "--api-key" => options with { ApiKey = line.ValueOf(option) },
                "--help" or "-h" => options with { ShowsHelp = true },
                "--version" => options with { ShowsVersion = true },
                _ => throw CommandLine.Unknown(option),
            };
        }
        // The key is checked after the last option, so --api-key may come before or after
        // --server.
        return options.WithKey(keyFromEnvironment);
    }

    // A record would print the key.
    public override string ToString() => nameof(LaunchOptions);

    /// <summary>
    /// 800x600 gives (800, 600); 800x600x2 splits into three pieces and is refused, as is a size
    /// with either side out of range.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? (x, y)
            : throw new UsageException($"--size needs WxH, each side from {ShortestSide} to {LongestSide}.");

    /// <summary>
    /// NumberStyles.None takes digits alone, so a sign, a space or a separator gives null, as do
    /// 239 and 8193.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= ShortestSide and <= LongestSide ? side : null;

    static RendererChoice ParseRenderer(string text) => text switch
    {
        "auto" => RendererChoice.Auto,
        "cpu" => RendererChoice.Cpu,
        "gl" => RendererChoice.Gl,
        _ => throw new UsageException("--renderer needs auto, cpu or gl."),
    };

    static string ParseServer(string text)
    {
        // User names, queries and fragments are refused, even in an otherwise valid web address.
        if (!Uri.TryCreate(text, UriKind.Absolute, out var url)
            || url is not { Scheme: "http" or "https", UserInfo: "", Query: "", Fragment: "" })
            throw new UsageException("--server needs an address such as https://example.org.");
        if (url is { Scheme: "http", IsLoopback: false })
            throw new UsageException("--server must be an HTTPS address unless it is on this machine.");
        return url.AbsoluteUri.TrimEnd('/');
    }

    LaunchOptions WithKey(string? fromEnvironment)
    {
        // Without a server a key from the environment is ignored; only one given by option is a
        // mistake.
        if (Server is null)
            return ApiKey is null ? this : throw new UsageException("--api-key goes with --server.");
        // The option wins even when it is blank, which is then refused instead of falling back to
        // the environment.
        var key = ApiKey ?? fromEnvironment;
        if (string.IsNullOrWhiteSpace(key))
            throw new UsageException($"--server needs a key: pass --api-key or set {CommandLine.KeyVariable}.");
        // The range runs from space to tilde, so a tab, a line break or an accented letter is
        // refused.
        return key.AsSpan().ContainsAnyExceptInRange(' ', '~')
            ? throw new UsageException("The key may hold only printable ASCII characters.")
            : this with { ApiKey = key };
    }
}
