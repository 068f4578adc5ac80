/*
 * Drives buttons with simulated clicks, drags and keys and checks which of them answer. Counted
 * makes buttons that share one box in the top left corner and write their names to a common list
 * when clicked. That list therefore shows both which button took a press and in what order, and an
 * empty list shows that a press was blocked.
 */
namespace Gloomkin.Tests;

public class ButtonTests : EngineTest
{
    readonly List<string> clicks = [];

    [Fact]
    public void The_topmost_button_takes_the_press_and_blocks_it_even_when_switched_off()
    {
        var group = new Node { Children = [Counted("top")] };
        // The later child lies on top, so the group's button covers the bottom one completely.
        Show(new Node { Children = [Counted("bottom"), group] });

        Host.Click(new(50));
        // Switched off, the top button still swallows the second click; IgnoresInput then lets the
        // third fall through to the bottom.
        group.Interactable = false;
        Host.Wait(1);
        Host.Click(new(50));
        group.IgnoresInput = true;
        Host.Click(new(50));
        Assert.Equal(["top", "bottom"], clicks);
    }

    [Fact]
    public void A_button_beyond_the_edge_is_not_reached_round_what_covers_the_screen()
    {
        // The button spans -200 to -100, left of the screen, where the cover does not lie over it.
        // Neither the back key nor a click at its centre (-150, 50) may get round the cover that
        // way.
        var button = Counted("back");
        (button.Place, button.IsBack) = (Box(-200, 0, 100, 100), true);
        Show(new Node { Children = [button, new Node { BlocksInput = true }] });

        Host.PressKey(Key.Back);
        Host.Click(button.ScreenRect.Center);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_second_click_counts_only_after_the_cooldown()
    {
        var button = Show(Counted("b"));
        Host.Press(button);
        Host.Press(button);
        Assert.Single(clicks);

        Host.Wait(button.Cooldown);
        Host.Press(button);
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void A_press_that_slides_off_shows_each_look_and_is_no_click()
    {
        var button = Show(Counted("b"));
        var looks = new List<ButtonState>();
        button.StateChanged += looks.Add;

        Host.Hover(new(50));
        Host.Drag(new(50), new(500));
        // The look ends as Normal, not Hovered, because the pointer is let go at 500, outside the
        // box of 100.
        Assert.Equal([ButtonState.Hovered, ButtonState.Pressed, ButtonState.Normal], looks);
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_back_key_presses_only_a_back_button_that_the_pointer_could_reach()
    {
        var (back, cover) = (Counted("back"), new Node { BlocksInput = true });
        back.IsBack = true;
        Show(new Node { Children = [back, cover] });

        Host.PressKey(Key.Back);
        Assert.Empty(clicks);
        // An inactive cover no longer blocks, so the same key now reaches the button.
        cover.Active = false;
        Host.PressKey(Key.Back);
        Assert.Equal(["back"], clicks);
    }

    Button Counted(string name)
    {
        var button = new Button(name) { Place = Box(0, 0, 100, 100) };
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
