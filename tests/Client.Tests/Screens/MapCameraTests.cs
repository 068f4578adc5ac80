/*
 * Feeds wheel, drag and touch input to the map's camera and compares its focus and orthographic
 * size with worked values. Most tests call Open first, because input is ignored while the map is
 * hidden. Zoom and Touch let the game run after feeding input, so the camera has handled it before
 * the next line reads it. Expected values are relative to the view on opening, except for the
 * limits.
 */
namespace Gloomkin.Tests;

public sealed class MapCameraTests : IDisposable
{
    const string Funfair = "scenery_shuttered_funfair";

    readonly PlayedGame game = PlayedGame.Start();
    /// <summary>
    /// Must stay below the game field: initializers run from top to bottom, and the scene has no
    /// map camera until the game has started.
    /// </summary>
    readonly Camera camera = (Camera)Scenes.Root.Find("Map Camera")!;

    Vector2 Middle => camera.ScreenRect.Center;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_notch_zooms_at_once_about_the_centre_between_the_whole_width_and_the_closest_view()
    {
        Open();
        var (widest, focus, county) = (camera.OrthographicSize, camera.Focus, game.Shown("County")!.ScreenRect.Size);
        // At its widest the view is exactly as wide as the county, which is square.
        Assert.Equal(camera.ScreenRect.Size.X, county.X, 0.5f);
        Assert.Equal(county.X, county.Y, 0.5f);

        // The pointer is off centre on purpose, to show that the focus does not follow it. Two
        // notches take 0.5 off the size, or 0.25 each.
        game.Wheel(Middle + new Vector2(150, -60), 2);
        Assert.Equal((widest - 0.5f, focus), (camera.OrthographicSize, camera.Focus));

        // Thirty notches overshoot in both directions, so the results are the limits themselves:
        // 1.5 at the closest and the opening size at the widest.
        Zoom(Middle, 30);
        Assert.Equal(1.5f, camera.OrthographicSize);
        Zoom(Middle, -30);
        Assert.Equal(widest, camera.OrthographicSize);
    }

    [Fact]
    public void A_drag_moves_the_view_by_its_share_of_the_view_times_the_speed_and_presses_no_marker()
    {
        Open();
        Zoom(Middle, 30);
        var (marker, focus) = (game.Shown(Funfair)!, camera.Focus);
        var (from, travel) = (marker.ScreenRect.Center, new Vector2(60, 90));

        // Starts on a marker, so the drag also shows that letting go does not count as a press on
        // it.
        game.Drag(from, from + travel);

        // The view moves against the finger: a drag across a tenth of the screen's width shifts
        // the focus by 0.3.
        Assert.InRange(Vector2.Distance(focus - travel / camera.ScreenRect.Size * 3, camera.Focus), 0, 1e-4f);
        Assert.Null(game.Shown("Scenery Details"));
    }

    [Fact]
    public void The_view_passes_the_picture_only_at_the_right_and_the_top()
    {
        Open();

        game.Drag(Middle, Middle + new Vector2(5000, -5000));
        // Y grows downwards here, so this drag takes the view to the left and bottom edges, where
        // it stops at 5.5. The opposite drag reaches 6.5, one unit further.
        Assert.InRange(Vector2.Distance(new(-5.5f, 5.5f), camera.ViewportToWorld(Anchor.BottomLeft)), 0, 0.01f);

        game.Drag(Middle, Middle + new Vector2(-5000, 5000));
        Assert.InRange(Vector2.Distance(new(6.5f, -6.5f), camera.ViewportToWorld(Anchor.TopRight)), 0, 0.01f);
    }

    [Fact]
    public void The_map_keeps_still_while_it_is_hidden_or_covered()
    {
        var before = (camera.Focus, camera.OrthographicSize);
        var point = camera.ScreenRect.Min + new Vector2(40, 200);

        // The first step does nothing, leaving the map hidden; the second covers it with a
        // scenery's details. The same input must be ignored in both states.
        foreach (var prepare in new Action[] { () => { }, () => game.OpenScenery(Funfair) })
        {
            prepare();
            game.Drag(point, point + new Vector2(0, 90));
            Zoom(point, 3);
            Assert.Equal(before, (camera.Focus, camera.OrthographicSize));
        }
    }

    [Fact]
    public void Two_fingers_zoom_and_the_one_that_stays_drags_on_from_where_it_is()
    {
        Open();
        var (widest, apart) = (camera.OrthographicSize, new Vector2(50, 0));

        Touch(new(1, Middle - apart, TouchPhase.Began));
        Touch(new(2, Middle + apart, TouchPhase.Began));
        Touch(new(1, Middle - apart * 1.1f, TouchPhase.Moved));
        // The fingers were 100 apart and are now 105, and those 5 pixels take 0.5 off the size.
        Assert.Equal(widest - 0.5f, camera.OrthographicSize, 1e-4f);

        var focus = camera.Focus;
        Touch(new(2, Middle + apart, TouchPhase.Ended));
        game.Step();
        Touch(new(1, Middle, TouchPhase.Moved));
        // The remaining finger goes from 55 left of the middle to the middle, so the view moves by
        // 55 pixels' worth and does not jump when the other finger lifts.
        Assert.InRange(Vector2.Distance(focus - apart * 1.1f / camera.ScreenRect.Size * 3, camera.Focus), 0, 1e-4f);
    }

    void Open()
    {
        game.Press("Map Button");
        game.WaitUntil(() => game.CanPress(Funfair));
    }

    void Zoom(Vector2 point, float notches)
    {
        game.Wheel(point, notches);
        game.Wait(1);
    }

    /// <summary>
    /// Stepping after each touch makes the camera see the events one frame at a time, in the order
    /// given.
    /// </summary>
    void Touch(Touch touch)
    {
        Input.FeedTouch(touch);
        game.Step();
    }
}
