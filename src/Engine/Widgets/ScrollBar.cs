namespace Gloomkin.Engine;

/// <summary>A track whose thumb shows and sets how far an area is scrolled. It is unseen while all fits.</summary>
public sealed class ScrollBar : Node
{
    const float ShortestThumb = 70;

    readonly ScrollArea area;
    readonly Node thumb;
    readonly int axis;
    float grip;

    public ScrollBar(ScrollArea area, Drawing track, Drawing thumb)
    {
        (this.area, axis) = (area, area.IsHorizontal ? 0 : 1);
        Background = track;
        this.thumb = Add(new Node("Thumb") { Background = thumb });
        Opacity = 0;
    }

    float Length =>
        MathF.Min(Size[axis], MathF.Max(ShortestThumb, Size[axis] * area.Size[axis] / area.Content.Size[axis]));

    float ThumbStart => area.Range > 0 ? (Size[axis] - Length) * area.Offset / area.Range : 0;

    protected override void LateUpdate(float dt)
    {
        BlocksInput = IsOnScreen && area.Range > 0;
        Opacity = BlocksInput ? 1 : 0;
        if (!BlocksInput)
            return;

        // Moved first, so that its place is new, and laid out again, only when its length changes.
        thumb.Position = axis == 0 ? new(ThumbStart, 0) : new(0, ThumbStart);
        thumb.Place = axis == 0 ? Place.Left(Length, ThumbStart) : Place.Top(Length, ThumbStart);
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        grip = FromScreen(point)[axis] - ThumbStart;
        if (grip < 0 || grip > Length)
            grip = Length / 2;
        OnDrag(point, default);
    }

    protected internal override bool WantsDrag(Vector2 travel) => true;

    protected internal override void OnDrag(Vector2 point, Vector2 delta) =>
        area.ScrollTo((FromScreen(point)[axis] - grip) / MathF.Max(1, Size[axis] - Length) * area.Range);

    protected internal override bool OnWheel(float notches) => area.OnWheel(notches);
}
