/*
 * Checks editing in a TextField through the host's keys, mouse and clipboard. The constructor
 * shows the field and presses it to give it the typing, and xUnit builds a new instance for each
 * case, so a case starts with an empty field that is ready for keys.
 */
namespace Gloomkin.Tests;

public class TextFieldTests : EngineTest
{
    readonly TextField field;

    public TextFieldTests()
    {
        field = Show(new TextField(Plain) { Place = Box(0, 0, 400, 80) });
        Host.Press(field);
    }

    /// <summary>A key whose name ends in + is pressed with Shift.</summary>
    [Theory]
    [InlineData("abc", "Left Backspace", "a|c")]
    [InlineData("abc", "Delete Right Home Backspace Left Delete", "|bc")]
    [InlineData("a😀e\u0301", "Backspace Left", "a|😀")]
    [InlineData("😀b", "Home Delete", "|b")]
    [InlineData("abcd", "Left Left+ Left+", "a|d")]
    [InlineData("abcd", "Home+ Left", "|abcd")]
    [InlineData("abcd", "Left+ Cut Home Paste", "d|abc")]
    [InlineData("ab", "SelectAll Copy End Copy Paste", "abab|")]
    public void Keys_edit_whole_letters(string typed, string keys, string expected)
    {
        Host.Type(typed);
        foreach (var key in keys.Split(' '))
            Host.PressKey(Enum.Parse<Key>(key.TrimEnd('+')), shift: key.EndsWith('+'));
        // The typed bar marks where the caret ended and replaces any selection: in abcd, Left
        // Left+ Left+ selects bc and so gives a|d.
        Host.Type("|");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_paste_loses_its_line_breaks_and_stops_at_the_last_whole_letter_that_fits()
    {
        var events = new List<string>();
        field.Changed += events.Add;
        field.Submitted += text => events.Add($"sent {text}");
        (field.MaxLength, Host.Platform.Clipboard) = (4, "a\r\nñ\tc😀d");

        Host.PressKey(Key.Paste);
        Host.PressKey(Key.Left);
        Host.PressKey(Key.Enter);
        // Without its line break and tab the paste is añc😀d. The emoji takes two UTF-16 units and
        // would pass the limit of 4, so the paste ends before it, and the d behind it is not taken
        // either. Moving the caret raises no Changed.
        Assert.Equal(["añc", "sent añc"], events);
        Assert.False(field.Placeholder.IsOnScreen);
    }

    [Fact]
    public void The_mouse_selects_what_a_long_text_has_scrolled_into_view()
    {
        Host.Type("a very long name that ends in XYZ");
        // The drag starts where XYZ begins when the scrolled text ends at x = 376.
        Host.Drag(new(376 - Plain.Font.Width("XYZ", Plain.Size), 40), new(399, 40));
        Host.PressKey(Key.Copy);

        Assert.Equal("XYZ", Host.Platform.Clipboard);
    }

    [Fact]
    public void Typing_stops_after_a_press_elsewhere_and_when_the_field_leaves_the_screen()
    {
        Assert.True(Host.Platform.TakesText);
        // The point (900, 900) lies far outside the field of 400 by 80, so this press takes the
        // typing away from it.
        Host.Click(new(900));
        Host.Type("a");
        Host.Press(field);
        field.Active = false;
        Host.Type("b");

        Assert.Equal(("", false), (field.Text, Host.Platform.TakesText));
    }
}
