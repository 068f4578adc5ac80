namespace Gloomkin.Engine;

/// <summary>Shows part of a longer content, moved by the wheel, a drag or a <see cref="ScrollBar"/>.</summary>
public class ScrollArea : Node
{
    const float WheelStep = 130, Glide = 16, FlingSeconds = 0.2f;

    readonly int axis;
    float target, draggedThisFrame, dragSpeed;
    bool dragging;

    /// <param name="content">Placed at the top or left, with its own length or <see cref="Place.Auto"/>.</param>
    public ScrollArea(Node content, bool horizontal = false, string name = "") : base(name)
    {
        axis = horizontal ? 0 : 1;
        BlocksInput = ClipsChildren = true;
        Content = Add(content);
    }

    public Node Content { get; }

    public bool IsHorizontal => axis == 0;

    /// <summary>How far it is scrolled from the start.</summary>
    public float Offset { get; private set; }

    /// <summary>The largest offset: 0 when everything fits.</summary>
    public float Range => MathF.Max(0, Content.Size[axis] - Size[axis]);

    public void ScrollToStart() => ScrollTo(0);

    public void ScrollTo(float offset) => Move(target = Math.Clamp(offset, 0, Range));

    /// <summary>Scrolls as little as brings a node of the content wholly into view.</summary>
    public void Reveal(Node node)
    {
        var rect = node.ScreenRect.Transformed(Content.ToScreen.Inverted());
        ScrollTo(MathF.Min(MathF.Max(Offset, rect.Max[axis] - Size[axis]), rect.Min[axis]));
    }

    protected override void Update(float dt)
    {
        dt = Clock.UnscaledDeltaTime;
        if (dragging && dt > 0)
            dragSpeed = float.Lerp(dragSpeed, draggedThisFrame / dt, 0.4f);
        draggedThisFrame = 0;

        target = Math.Clamp(target, 0, Range);
        if (Offset != target)
            Move(MathF.Abs(target - Offset) < 0.5f ? target : float.Lerp(target, Offset, MathF.Exp(-Glide * dt)));
    }

    protected virtual void OnScrolled()
    {
    }

    protected internal override bool WantsDrag(Vector2 travel) =>
        Range > 0 && MathF.Abs(travel[axis]) >= MathF.Abs(travel[1 - axis]);

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        var distance = (FromScreen(point - delta) - FromScreen(point))[axis];
        dragging = true;
        draggedThisFrame += distance;
        ScrollTo(Offset + distance);
    }

    protected internal override void OnDragEnd()
    {
        target += dragSpeed * FlingSeconds;
        (dragging, dragSpeed) = (false, 0);
    }

    protected internal override bool OnWheel(float notches)
    {
        target = Math.Clamp(target - notches * WheelStep, 0, Range);
        return Range > 0;
    }

    void Move(float offset)
    {
        // As a pose, so that the content may be given a new place while it is scrolled.
        Offset = offset;
        Content.Pose = IsHorizontal ? Pose.Rest.Moved(-offset, 0) : Pose.Rest.Moved(0, -offset);
        OnScrolled();
    }
}
