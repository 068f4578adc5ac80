/*
 * Cuts a text at its tags and yields the stretches between them, each with the colour and scale on
 * top of two stacks, so that a closing tag restores the outer value.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gloomkin.Engine;

/// <summary>A stretch of text in one colour and size. Without a colour it takes the style's.</summary>
readonly record struct TextRun(string Text, Color? Color = null, float Scale = 1);

/// <summary>Reads &lt;color=#RRGGBB&gt; and &lt;size=150%&gt;. Anything else is text.</summary>
static partial class Markup
{
    public static IEnumerable<TextRun> Parse(string text)
    {
        // The bottom entries stay, so Peek works even after a stray closing tag.
        var colors = new Stack<Color?>([null]);
        var scales = new Stack<float>([1]);
        var from = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Empty between adjacent tags; TextLayout drops such runs.
            yield return new TextRun(text[from..tag.Index], colors.Peek(), scales.Peek());
            from = tag.Index + tag.Length;
            if (Color.TryParse(tag.Groups["color"].ValueSpan, out var color))
                colors.Push(color);
            else if (tag.Groups["size"].Success)
                scales.Push(int.Parse(tag.Groups["size"].ValueSpan, CultureInfo.InvariantCulture) / 100f);
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
            else if (tag.Value == "</size>" && scales.Count > 1)
                scales.Pop();
        }

        yield return new TextRun(text[from..], colors.Peek(), scales.Peek());
    }

    /// <summary>
    /// Three digits at most keep int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex("<color=(?<color>#[0-9A-Fa-f]{6})>|<size=(?<size>[0-9]{1,3})%>|</color>|</size>")]
    private static partial Regex Tag();
}
