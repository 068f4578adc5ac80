/*
 * Loads scenes whose components hold one set of values for landscape and one for portrait, and
 * checks which set is applied. The first test fixes the screen size before the scene begins and
 * changes it later. The second raises the orientation event by hand to switch a transform and
 * checks how world rotation is converted to local rotation.
 */
namespace Gloomkin.Tests;

public sealed class OrientationTests
{
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1080, 1920, true)]
    [InlineData(1000, 1000, true)]
    public void The_layout_follows_the_screen_as_it_was_when_the_scene_began(int width, int height, bool portrait)
    {
        using var host = new SteppedHost(options => options with { ScreenSize = new(width, height) });
        var announcements = 0;
        ScreenOrientationManager.OnOrientationChanged.Subscribe(_ => announcements++);
        var (camera, row, grid, panel) = (new Camera(), new Row(), new Grid(Vector2.One), new Node());
        // The cast binds before "with", so the offset is changed on the converted value. It
        // amounts to the Place.Fill(0, 90, 0, 0) expected below.
        var inset = (RectTransformProperties)Place.Fill() with { offsetMin = new(0, 90) };

        host.Load(canvas =>
        {
            canvas.Add(camera).Attach(new CameraSizeAdapter(camera, landscapeSize: 5, portraitSize: 8));
            // The portrait settings come first here, while the camera, rect and transform
            // components take landscape first.
            foreach (var group in new Node[] { row, grid })
                canvas.Add(group).Attach(new ResponsiveLayoutGroup(new() { spacing = 10 }, new() { spacing = 20 }));
            canvas.Add(panel).Attach(new ResponsiveRectTransform(Place.Left(400), inset));
            return canvas.Attach(new ScreenOrientationManager());
        });
        // Turns the screen after the scene has begun: 1920 by 1080 becomes 1080 by 1921, yet the
        // landscape values must stay.
        Display.Size = new(height, width + 1);
        host.Step();

        // A portrait start is announced once and a landscape start not at all. A square screen
        // counts as portrait.
        Assert.Equal(portrait ? (1, 8f, 10f) : (0, 5f, 20f), (announcements, camera.OrthographicSize, row.Spacing));
        Assert.Equal(portrait ? Place.Fill(0, 90, 0, 0) : Place.Left(400), panel.Place);
        // Only the row takes the spacing; the grid keeps its own.
        Assert.Equal(0, grid.Spacing);
    }

    [Fact]
    public void A_transform_takes_its_tilt_in_the_world_and_a_value_neither_way_up_changes_nothing()
    {
        using var host = new SteppedHost(options => options with { ScreenSize = new(1920, 1080) });
        var (parent, child) = (new Node { Rotation = 30 }, new Node());
        var landscape = new TransformProperties { position = new(100, 200), rotation = 50, scale = new(2) };
        var portrait = new TransformProperties { position = new(300, 400), rotation = 10 };
        ResponsiveTransform responsive = null!;

        host.Load(canvas =>
        {
            canvas.Add(parent).Add(child);
            responsive = child.Attach(new ResponsiveTransform(landscape, portrait));
            return canvas.Attach(new ScreenOrientationManager());
        });
        host.Step();
        // The parent is tilted by 30, so a world rotation of 50 needs a local one of 20.
        Assert.Equal((20, 50), (MathF.Round(child.Rotation, 3), MathF.Round(child.WorldRotation, 3)));
        Assert.Equal((new Vector2(2), 0), (child.Scale, MathF.Round(Vector2.Distance(child.WorldPosition, new(100, 200)), 3)));

        ScreenOrientationManager.OnOrientationChanged.Raise(ScreenOrientationType.Portrait);
        ScreenOrientationManager.OnOrientationChanged.Raise((ScreenOrientationType)2);
        // For portrait, 10 in the world is -20 under the parent. The value 2 raised after it
        // matches neither orientation and must leave this as it is.
        Assert.Equal((-20, 0), (MathF.Round(child.Rotation, 3), MathF.Round(Vector2.Distance(child.WorldPosition, new(300, 400)), 3)));

        child.Rotation = 5;
        responsive.CopyToLandscape();
        // The local 5 plus the parent's 30 is written into the same object that the test passed
        // in.
        Assert.Equal(35, landscape.rotation, 3);
    }
}
