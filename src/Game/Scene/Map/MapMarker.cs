using BM.MapSystem;

namespace Gloomkin.Scene;

/// <summary>A pin whose tip stands on a place of the map, with the place's name beneath it.</summary>
static class MapMarker
{
    const float Width = 300, Pin = 124, NameHeight = 58, Height = Pin + NameHeight + 6;

    public static MapIndicator Build(string id, Node point, Camera camera, Node surface, FadeImage dusk)
    {
        var icon = new Image { Place = Place.At(Anchor.Top, 0, 0, Pin, Pin) };
        var label = Kit.Text(Theme.Caps(32), Place.Fill(18, 0, 18, 0));
        var plate = new Node { Place = Place.Bottom(NameHeight), Background = new Plate(16), Children = [label] };
        var face = new Node { Children = [plate, icon] };
        var button = Kit.Pressable(id, Standing(Width, Height, Pin - 4), face, rimRadius: null);
        var clearing = surface.Add(new Node { Place = Standing(Width + 20, Height + 110, Pin + 96) });
        var highlight = clearing.Attach(new Highlight(dusk) { Enabled = false });

        return surface.Add(button).Attach(new MapIndicator(id, button, icon, label, highlight)
        {
            mapCamera = camera,
            positionReference = point,
            parentRectransform = surface,
        });
    }

    /// <summary>A rectangle whose position is that of a point <paramref name="above"/> below its top.</summary>
    static Place Standing(float width, float height, float above) =>
        Place.Sized(width, height) with { Pivot = new(0.5f, above / height) };
}
