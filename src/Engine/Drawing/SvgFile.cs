using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using static System.FormattableString;

namespace Gloomkin.Engine;

/// <summary>An SVG file, read at most once a process and usable from any thread.</summary>
public sealed class SvgFile
{
    /// <summary>How far a single group may run past the view box, as a sleeve or a tall prop does.</summary>
    public const float Overflow = 320;

    static readonly ConcurrentDictionary<string, SvgFile> Files = new();

    /// <summary>The SVG reader keeps state of its own, so it reads one drawing at a time.</summary>
    static readonly Lock Reader = new();

    readonly ConcurrentDictionary<string, SKPicture> pictures = new();
    readonly Lazy<Outline> outline;

    SvgFile(string path) => (Path, outline) = (path, new(() => Outline.Of(XElement.Load(path))));

    public string Path { get; }

    /// <summary>The size of its view box.</summary>
    public Vector2 Size => outline.Value.Size;

    /// <summary>The ids of its top-level groups, in paint order.</summary>
    public IReadOnlyList<string> Groups => outline.Value.Groups;

    public static SvgFile At(string path) => Files.GetOrAdd(path, static path => new SvgFile(path));

    /// <summary>A point that a top-level group carries as data-NAME="x y".</summary>
    public Vector2? Point(string group, string name) =>
        outline.Value.Points.TryGetValue((group, name), out var point) ? point : null;

    /// <summary>Whether a top-level group is left out of the whole drawing, as shut eyes are.</summary>
    public bool IsHidden(string group) => outline.Value.Hidden.Contains(group);

    internal bool IsLoaded(string? group) => pictures.ContainsKey(group ?? "");

    internal SKPicture Picture(string? group)
    {
        if (pictures.TryGetValue(group ?? "", out var picture))
            return picture;

        lock (Reader)
            return pictures.GetOrAdd(group ?? "", _ => Read(group));
    }

    static IEnumerable<XElement> TopGroups(XElement root) =>
        root.Elements(root.Name.Namespace + "g").Where(group => group.Attribute("id") is not null);

    SKPicture Read(string? only)
    {
        var root = XElement.Load(Path);
        var box = new Rect(Vector2.Zero, Size).Inflated(only is null ? 0 : Overflow);
        root.SetAttributeValue("width", box.Size.X);
        root.SetAttributeValue("height", box.Size.Y);
        if (only is not null)
            root.SetAttributeValue("viewBox", Invariant($"{box.Min.X} {box.Min.Y} {box.Size.X} {box.Size.Y}"));

        // The other groups are hidden rather than removed, because groups borrow each other's shapes.
        foreach (var group in TopGroups(root).Where(_ => only is not null))
            group.SetAttributeValue("display", (string?)group.Attribute("id") == only ? null : "none");

        // Recorded afresh, so that the reader's far larger model of the drawing can be let go.
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var drawn = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        recorder.BeginRecording(box)
            .DrawPicture(drawn ?? throw new InvalidDataException($"{Path} draws nothing."), box.Min.X, box.Min.Y);
        return recorder.EndRecording();
    }

    sealed record Outline(
        Vector2 Size, List<string> Groups, List<string> Hidden, Dictionary<(string, string), Vector2> Points)
    {
        public static Outline Of(XElement root)
        {
            var box = Numbers(
                (string?)root.Attribute("viewBox") ?? throw new InvalidDataException("An SVG needs a viewBox."));
            var points =
                from top in TopGroups(root)
                from attribute in top.Attributes()
                where attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)
                let key = ((string)top.Attribute("id")!, attribute.Name.LocalName["data-".Length..])
                select (key, new Vector2(Numbers(attribute.Value)));
            var hidden = TopGroups(root).Where(top => (string?)top.Attribute("display") == "none");
            return new(new(box[2], box[3]), Ids(TopGroups(root)), Ids(hidden), points.ToDictionary());
        }

        static List<string> Ids(IEnumerable<XElement> groups) =>
            [.. groups.Select(top => (string)top.Attribute("id")!)];

        static float[] Numbers(string text) => Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
    }
}
