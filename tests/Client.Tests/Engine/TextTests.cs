/*
 * Shows one Label per case through the inherited helpers and reads back its size, overflow flag,
 * line count or drawn pixels. Expected widths come from the font's own measurement, so changing
 * the font does not break them.
 */
namespace Gloomkin.Tests;

public class TextTests : EngineTest
{
    [Theory]
    [InlineData("<size=200%>ab</size>", true, "abab")]
    [InlineData("<color=#FF0000>a</color></color></size>b", true, "ab")]
    [InlineData("<b>a</b><color=red>", true, "<b>a</b><color=red>")]
    [InlineData("<size=200%>ab</size>", false, "<size=200%>ab</size>")]
    public void Tags_work_only_where_markup_is_allowed(string text, bool markup, string asWideAs)
    {
        var label = Show(new Label(Plain) { AllowsMarkup = markup, Text = text, Place = Box(0, 0, Place.Auto, 100) });

        // Doubling the size of "ab" makes it as wide as "abab". A stray closing tag vanishes,
        // while an unsupported tag or value stays and takes up width as plain text.
        Assert.Equal(Plain.Font.Width(asWideAs, Plain.Size), label.Size.X, 1f);
    }

    [Fact]
    public void A_colour_tag_colours_only_its_own_words()
    {
        Show(new Label(Plain) { AllowsMarkup = true, Text = "<color=#FF0000>HHH</color> HHH" });
        using var frame = Host.Frame();
        var line = Enumerable.Range(0, frame.Width).Select(x => frame.GetPixel(x, 540)).ToList();

        // Both words are equally wide, so centring puts the space between them at x 960. A colour
        // that is missing gives index -1, which fails either range.
        Assert.InRange(line.LastIndexOf(Color.Red), 0, 960);
        Assert.InRange(line.IndexOf(Color.White), 960, 1920);
    }

    [Theory]
    [InlineData(false, 400, false)]
    [InlineData(false, 200, true)]
    [InlineData(true, 200, false)]
    public void A_text_shrinks_or_wraps_to_fit_and_says_when_it_cannot(bool wraps, float width, bool overflows)
    {
        var label = Show(new Label(Plain with { Wraps = wraps }) { Place = Box(0, 0, width, 90) });
        // Set after the label is shown, so the fit must follow a later change of text.
        label.Text = "Where were you last night?";

        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("Where?", 1)]
    [InlineData("Where were you last night?", 3)]
    [InlineData("Where\nwere you?", 2)]
    public void A_text_tells_how_many_lines_it_was_broken_into(string text, int lines)
    {
        var label = Show(new Label(Plain with { Wraps = true }) { Text = text, Place = Box(0, 0, 200, 400) });

        Assert.Equal(lines, label.LineCount);
    }
}
