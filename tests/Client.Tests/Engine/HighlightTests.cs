/*
 * Checks the hole that a Highlight cuts into a dark fade over its target, by the colours of single
 * pixels and by what a press would hit. A white veil lies beneath the fade, so white shows the
 * hole and black the covered part.
 */
namespace Gloomkin.Tests;

public class HighlightTests : EngineTest
{
    readonly FadeImage fade;

    public HighlightTests() => fade = new() { Color = Color.Black };

    [Fact]
    public void A_hole_follows_its_target_and_lets_presses_through_to_nothing_else()
    {
        var target = new Button { Place = Box(100, 100, 200, 100) };
        Show(new Node { Children = [new Veil(Color.White) { BlocksInput = true }, target, fade] });
        Assert.False(Host.CanPress(target));

        var highlight = target.Attach(new Highlight(fade));
        Host.Wait(0.5f);
        target.Position = new(600, 100);
        Assert.True(Host.CanPress(target));
        // The target now starts at x = 600. Its old place is black again, 5 pixels outside it is
        // still hole, and 17 pixels outside is the rim.
        Assert.Equal(
            [Color.Black, Color.White, fade.RimColor], [PixelAt(200, 150), PixelAt(595, 150), PixelAt(583, 150)]);
        // The hole's margin shows what lies below, yet a press there still lands on the fade.
        Assert.Same(fade, Input.HitTest(new(595, 150)));

        highlight.Detach();
        Assert.False(Host.CanPress(target));
        Assert.Equal(Color.Black, PixelAt(700, 150));
    }

    [Fact]
    public void A_target_in_a_list_is_kept_in_view_and_its_hole_ends_where_the_list_does()
    {
        var target = new Button { Place = Box(0, 1000, 900, 100) };
        var area =
            new ScrollArea(new Node { Place = Place.Top(3000), Children = [target] }) { Place = Box(0, 0, 600, 400) };
        Show(new Node { Children = [new Veil(Color.White), area, fade] });
        target.Attach(new Highlight(fade));
        Host.Wait(0.5f);
        // The target is 900 wide but the list ends at 600, so x = 500 is open and x = 700 stays
        // covered.
        Assert.Equal([Color.White, Color.Black], [PixelAt(500, 350), PixelAt(700, 350)]);

        // Scrolling away must not leave the target out of reach.
        Host.Wheel(new(100, 350), -20);
        Host.Wait(1);
        Assert.True(Host.CanPress(target));
    }
}
