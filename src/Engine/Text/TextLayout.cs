/*
 * Finds the largest tried font size at which a text fits its room. Fit splits the text into words
 * once, then lays them out at falling sizes; the constructor places the words on lines, and Fits
 * measures the outcome.
 */
namespace Gloomkin.Engine;

/// <summary>A text broken into lines at the largest size at which it fits.</summary>
sealed class TextLayout
{
    const float Slack = 0.5f;

    readonly TextStyle style;

    TextLayout(List<List<TextRun>> words, TextStyle style, float fontSize, float width)
    {
        (this.style, FontSize) = (style, fontSize);
        var line = new Line([], 0);
        var space = style.Font.Width(" ", fontSize);
        foreach (var word in words)
        {
            var wordWidth = word.Sum(WidthOf);
            var breaks = word is [{ Text: "\n" }];
            // The first word of a line never wraps, so one wider than the room stands alone. With
            // words of 40, a space of 10 and room for 90, two share a line and the third starts
            // another.
            if (breaks || style.Wraps && line.Runs.Count > 0 && line.Width + space + wordWidth > width + Slack)
            {
                Lines.Add(line);
                line = new Line([], 0);
            }

            // Two breaks in a row therefore leave an empty line.
            if (breaks)
                continue;

            var x = line.Runs.Count > 0 ? line.Width + space : 0;
            foreach (var run in word)
            {
                line.Runs.Add((run, x));
                x += WidthOf(run);
            }

            line = line with { Width = x };
        }

        // Added even when empty, so Size has a line to measure.
        Lines.Add(line);
    }

    public float FontSize { get; }

    public List<Line> Lines { get; } = [];

    /// <summary>The first line takes one size, not a whole line height, so a label can hug its letters.</summary>
    public Vector2 Size => new(Lines.Max(line => line.Width), FontSize * (1 + (Lines.Count - 1) * style.LineHeight));

    public static TextLayout Fit(TextBlock block, Vector2 room)
    {
        var words = Words(block);
        // From 40 down to 26 it tries 40, 38, 36.1 and so on, and ends exactly at 26, which is
        // returned even if the text does not fit.
        for (var size = block.Style.Size; ; size = MathF.Max(block.Style.MinSize, size * 0.95f))
        {
            var layout = new TextLayout(words, block.Style, size, room.X);
            if (layout.Fits(room) || size <= block.Style.MinSize)
                return layout;
        }
    }

    public bool Fits(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    /// <summary>A word may change colour midway, so it is a list of runs; a line break is a word of its own.</summary>
    static List<List<TextRun>> Words(TextBlock block)
    {
        List<List<TextRun>> words = [[]];
        foreach (var run in block.HasMarkup ? Markup.Parse(block.Text) : [new TextRun(block.Text)])
        {
            var text = block.Style.Uppercase ? run.Text.ToUpperInvariant() : run.Text;
            foreach (var (index, line) in text.Split('\n').Index())
            {
                if (index > 0)
                    words.AddRange([new TextRun("\n")], []);
                foreach (var (place, piece) in (block.Style.Wraps ? line.Split(' ') : [line]).Index())
                {
                    // A new run alone starts no word, so a colour change without a space keeps the
                    // word whole.
                    if (place > 0)
                        words.Add([]);
                    if (piece != "")
                        words[^1].Add(run with { Text = piece });
                }
            }
        }

        // Repeated spaces leave empty words, so when wrapping they shrink to one space.
        words.RemoveAll(word => word.Count == 0);
        return words;
    }

    float WidthOf(TextRun run) => style.Font.Width(run.Text, FontSize * run.Scale);

    public sealed record Line(List<(TextRun Run, float X)> Runs, float Width);
}
