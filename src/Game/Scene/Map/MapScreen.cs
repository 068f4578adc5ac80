using BM.MapSystem;

namespace Gloomkin.Scene;

/// <summary>The county's map, spread out in a case file, with a marker on each place that the picture names.</summary>
static class MapScreen
{
    static readonly Color Sea = Color.Hex(0x24305E);

    /// <summary>The height of the closest view, so that there the map keeps under the pointer as it is dragged up or down.</summary>
    const float PanSpeed = 3;

    public static void Build(Layers layers)
    {
        var screen = new FolderScreen(layers.Screens, "Map", Navigation.Map, "map_title");
        screen.AddMotto("map_hint");

        // At this size the closest view needs no larger picture than is kept sharp.
        var (county, side) = (Sprite.Load("map/world"), Theme.Pick(11, 5.4f));
        var size = new Vector2(side) / MapPanel.PictureScale(layers.Canvas);
        var picture = new Image(county, "County") { Place = Place.Sized(size.X, size.Y), Framing = new(Fit.Stretch) };
        var camera = new Camera("Map Camera");
        camera.World.Add(picture);
        county.Preload();

        var dusk = new FadeImage("Dusk")
        {
            BlocksInput = false,
            Color = Theme.Night.WithAlpha(0.2f),
            RimColor = Theme.Lamp.WithAlpha(0.7f),
        };
        var surface = screen.Body.Add(new MapSurface("Map Surface")
        {
            Place = Place.Fill(12),
            Children = [new Veil(Sea), camera, dusk],
        });
        screen.Body.Add(new Image(new Frame(Theme.Ink, 6, 7)) { Place = Place.Fill(12) });
        var movement = surface.Attach(new CameraMovement(camera, picture)
        {
            mousePanSpeed = PanSpeed,
            touchPanSpeed = PanSpeed,
        });

        List<MapIndicator> markers = [];
        foreach (var id in county.File.Groups)
        {
            if (county.File.Point(id, "pivot") is { } point)
                markers.Add(MapMarker.Build(id, picture.Add(Spot(point / county.Size)), camera, surface, dusk));
        }

        var wait = surface.Add(Kit.Text(Theme.Caps(56), Place.Sized(600, 80), "map_travelling"));
        SceneryDialog.Build(layers, screen.View);
        screen.View.Attach(new MapPanel(screen.View, picture, layers.Canvas, movement, markers)
        {
            currentWorldSprite = Sprite.Load("map/marker_current"),
            otherWorldsSprite = Sprite.Load("map/marker_owned"),
            lockedSprite = Sprite.Load("map/marker_locked"),
            currentWorldColor = Color.Hex(0xFFE9B0),
            lockedColor = Color.Hex(0xE2DCF2),
            lockedOverlay = dusk,
            loadingFeedback = wait,
            loadingFeedbackText = Kit.Bob(wait, 14, 0.8f),
        });
    }

    static Node Spot(Vector2 fraction) => new() { Place = Place.At(fraction, 0, 0, 0, 0) };
}
