/*
 * Places nodes by anchors, rows, columns, grids and a camera, and compares their rectangles with
 * numbers worked out by hand. At the screen size of EngineTest one unit is one pixel, so the
 * expected values can be read as units, except where the first test resizes the display.
 */
namespace Gloomkin.Tests;

public class LayoutTests : EngineTest
{
    /// <summary>
    /// The smaller ratio to 1920 x 1080 sets the scale: 3000 x 540 gives min(1.56, 0.5) = 0.5 and a
    /// side of 50, while 1920 x 2000 gives 1 and 100.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 50)]
    [InlineData(3000, 540, 50)]
    [InlineData(1920, 2000, 100)]
    public void A_resized_canvas_scales_to_fit_and_keeps_corners_in_the_corners(float width, float height, float side)
    {
        var corner = Show(new Node { Place = Place.At(Anchor.BottomRight, 0, 0, 100, 100) });
        Display.Size = new(width, height);

        Assert.Equal(new Rect(width - side, height - side, side, side), corner.ScreenRect);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_round_an_inactive_child()
    {
        // Padding, gaps and the fixed cell take 20 + 20 + 100 of 540; the remaining 400 are shared
        // 1 to 3, as 100 and 300.
        Node[] cells = [new() { Place = Place.Sized(100, 40) }, new(), new() { Flex = 3 }];
        Show(new Row { Place = Box(0, 0, 540, 100), Padding = 10, Spacing = 10, Children = cells });
        Assert.Equal(
            [new(10, 30, 100, 40), new(120, 10, 100, 80), new(230, 10, 300, 80)],
            cells.Select(cell => cell.ScreenRect));

        cells[1].Active = false;
        // With one gap fewer, the last cell gets 540 - 20 - 10 - 100 = 410.
        Assert.Equal(new Rect(120, 10, 410, 80), cells[2].ScreenRect);
    }

    [Fact]
    public void A_column_grows_with_a_grid_that_wraps_and_with_a_text_that_changes()
    {
        // Two cells and a gap fill the width of 210, so the third wraps to y = 60 and the grid is
        // 50 + 10 + 50 = 110 high.
        var grid =
            new Grid(new(100, 50)) { Place = Place.Top(Place.Auto), Spacing = 10, Children = [new(), new(), new()] };
        var label = new Label(Plain) { Place = Place.Top(Place.Auto), Text = "One" };
        var column = Show(new Column { Place = Box(0, 0, 210, Place.Auto), Children = [grid, label] });
        Assert.Equal(new Rect(0, 60, 100, 50), grid.Children[2].ScreenRect);
        Assert.Equal(110 + 40, column.Size.Y);

        label.Text = "One\nTwo";
        Assert.Equal(110 + 90, column.Size.Y);
    }

    [Fact]
    public void A_camera_draws_the_world_where_its_conversions_say()
    {
        var camera = Show(new Camera { OrthographicSize = 5, Focus = new(2, 1) });
        var thing = camera.World.Add(new Node { Place = Place.Around(Anchor.Center, 3, -1, 1, 1) });

        // Ten units fill the height of 1080, so one unit is 108 pixels. The thing lies (1, -2)
        // from the focus, which puts it 108 right of the screen's centre and 216 above it.
        Assert.Equal(0, Vector2.Distance(new(960 + 108, 540 - 216), thing.ScreenRect.Center), 0.01f);
        var seen = camera.ViewportToWorld(camera.ScreenToViewport(thing.ScreenRect.Center));
        Assert.Equal(0, Vector2.Distance(thing.WorldPosition, seen), 0.001f);
    }
}
