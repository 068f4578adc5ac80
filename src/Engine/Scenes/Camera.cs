namespace Gloomkin.Engine;

/// <summary>An orthographic view, as large as this node, of the nodes in its <see cref="World"/>.</summary>
public sealed class Camera : Node
{
    public Camera(string name = "Camera") : base(name) =>
        World = Add(new Node("World") { Place = Place.Sized(0, 0), IsSpace = true });

    /// <summary>The parent of what it sees. Places below it are in world units.</summary>
    public Node World { get; }

    /// <summary>The world point at the centre of the view.</summary>
    public Vector2 Focus
    {
        get;
        set
        {
            field = value;
            Aim();
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            Aim();
        }
    } = 5;

    /// <summary>A view narrower than this shows more above and below instead of less at the sides.</summary>
    public float MinAspect { get; init; }

    public float Aspect => Size.X / Size.Y;

    /// <summary>The width and height of what it sees, in world units.</summary>
    public Vector2 ViewSize => Size / Zoom;

    float Zoom =>
        MathF.Min(LaidOutSize.Y, MinAspect > 0 ? LaidOutSize.X / MinAspect : float.MaxValue) / (2 * OrthographicSize);

    /// <summary>The viewport runs from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Vector2 ViewportToWorld(Vector2 point) => Focus + (point - Anchor.Center) * ViewSize;

    public Vector2 WorldToViewport(Vector2 point) => (point - Focus) / ViewSize + Anchor.Center;

    public Vector2 ScreenToViewport(Vector2 point) => FromScreen(point) / Size;

    private protected override void ArrangeChildren()
    {
        Aim();
        base.ArrangeChildren();
    }

    void Aim()
    {
        World.Scale = new Vector2(Zoom);
        World.Position = -Focus * Zoom;
    }
}
