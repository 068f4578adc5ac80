/*
 * Works a slider and a drop-down through simulated input and collects the values that they report.
 * Each test compares the whole list of reports at its end, so a report too many fails it as much
 * as a missing one.
 */
namespace Gloomkin.Tests;

public class ChoosingTests : EngineTest
{
    static readonly Plate Look = new(Color.Red);

    [Fact]
    public void A_slider_jumps_to_a_press_and_follows_a_drag_as_far_as_its_ends()
    {
        // The expected values fit a travel from 120 to 520: a press at 220 gives (220 - 120) / 400
        // = 0.25, one at 320 gives 0.5, and a drag to 0 stops at the lower end.
        var slider = Show(new Slider(Look, Look, Look, 10) { Place = Box(100, 0, 440, 40) });
        var values = new List<float>();
        slider.Changed += values.Add;

        Host.Click(new(220, 20));
        Host.Drag(new(320, 20), new(0, 300), frames: 1);
        slider.Interactable = false;
        Host.Click(new(500, 20));
        Assert.Equal([0.25f, 0.5f, 0], values);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(1000)]
    public void A_drop_down_opens_clear_of_clips_and_edges_and_reports_only_a_new_choice(float y)
    {
        var dropdown = new Dropdown(Plain, Look, Look) { Options = ["One", "Two", "Three"] };
        // The clipping parent is just as high as the drop-down, and at y = 1000 it ends on the
        // screen's lower edge at 1080, so the list has to escape both.
        Show(new Node { ClipsChildren = true, Place = Box(800, y, 300, 80), Children = [dropdown] });
        var chosen = new List<int>();
        dropdown.Changed += chosen.Add;

        // Each of these must close the list. The second "Three" repeats the current choice, so it
        // must close without a report.
        Action[] endings =
        [
            () => Host.Press("Three"),
            () => Host.Press("Three"),
            () => Host.Click(new(5)),
            () => Host.PressKey(Key.Back),
            () => dropdown.Active = false,
        ];
        foreach (var end in endings)
        {
            Host.Press(dropdown);
            Host.Wait(0.5f);
            Assert.True(Host.CanPress("Two"));
            end();
            Assert.Null(Host.Shown("Two"));
        }
        Assert.Equal("Three", dropdown.Caption.Text);
        dropdown.SetValueWithoutNotify(0);
        Assert.Equal([2], chosen);
    }
}
