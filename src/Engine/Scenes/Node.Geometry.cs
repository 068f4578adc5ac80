namespace Gloomkin.Engine;

// A node's own space has its origin at its top left corner, and y points down, in the world as in the interface.
public partial class Node
{
    Place place = Place.Fill();
    Vector2 size, origin;
    bool layoutIsStale = true;

    /// <summary>Where it sits in its parent. By default it fills it.</summary>
    public Place Place
    {
        get => place;
        set
        {
            if (place == value)
                return;

            place = value;
            InvalidateLayout();
        }
    }

    /// <summary>Its pivot's distance from its anchor. Moving it costs no new layout.</summary>
    public Vector2 Position
    {
        get => place.Position;
        set => place = place with { Position = value };
    }

    /// <summary>The resting scale, at which its pictures are kept sharp. To animate, use <see cref="Pose"/>.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The resting tilt in degrees, clockwise. To animate, use <see cref="Pose"/>.</summary>
    public float Rotation { get; set; }

    /// <summary>What an animation adds to the resting placement, without redrawing any picture.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>Its share of a row's or column's spare room, when it stretches along it.</summary>
    public float Flex { get; init; } = 1;

    /// <summary>Keeps its own anchors inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; init; }

    /// <summary>Its size as laid out, always up to date while it is active.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
    }

    /// <summary>Where its pivot is, in the enclosing camera's world or else the enclosing canvas.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Anchored, ParentToSpace);
        set => Position += Vector2.Transform(value, ParentToSpace.Inverted()) - Anchored;
    }

    /// <summary>Its resting tilt in degrees, clockwise, in the enclosing camera's world or else the enclosing canvas.</summary>
    public float WorldRotation
    {
        get => Rotation + ParentAngle;
        set => Rotation = value - ParentAngle;
    }

    /// <summary>From its own space to screen pixels, poses included.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            EnsureLayout();
            return Parent is null ? ToParent : ToParent * Parent.ToScreen;
        }
    }

    public Rect ScreenRect => new Rect(Vector2.Zero, Size).Transformed(ToScreen);

    /// <summary>Whether positions below it are measured in it.</summary>
    internal bool IsSpace { get; init; }

    internal Vector2 LaidOutSize => size;

    internal Vector2 LaidOutCorner => origin + place.Position - place.Pivot * size;

    internal Matrix3x2 ToParent =>
        Matrix3x2.CreateTranslation(-place.Pivot * size)
        * Linear(Scale * Pose.Scale, Rotation + Pose.Rotation)
        * Matrix3x2.CreateTranslation(origin + place.Position + Pose.Offset);

    internal Matrix3x2 RestingLinear => Linear(Scale, Rotation);

    Vector2 Anchored
    {
        get
        {
            EnsureLayout();
            return origin + place.Position;
        }
    }

    Matrix3x2 ParentToSpace
    {
        get
        {
            EnsureLayout();
            return Parent is null or { IsSpace: true } ? Matrix3x2.Identity : Parent.ToParent * Parent.ParentToSpace;
        }
    }

    float ParentAngle
    {
        get
        {
            var toSpace = ParentToSpace;
            return float.RadiansToDegrees(MathF.Atan2(toSpace.M12, toSpace.M11));
        }
    }

    public Vector2 FromScreen(Vector2 point) => Vector2.Transform(point, ToScreen.Inverted());

    /// <summary>The size that it takes out of that room, measuring its content where it is told to.</summary>
    internal Vector2 SizeIn(Vector2 room)
    {
        var wanted = room * (place.AnchorMax - place.AnchorMin) + place.Size;
        if (float.IsNaN(wanted.X))
            wanted.X = Measure(float.PositiveInfinity).X;
        if (float.IsNaN(wanted.Y))
            wanted.Y = Measure(wanted.X).Y;
        return Vector2.Max(wanted, Vector2.Zero);
    }

    /// <summary>Gives it its cell in a layout group.</summary>
    internal void Arrange(Vector2 topLeft, Vector2 newSize)
    {
        origin = topLeft + place.Pivot * newSize;
        Resize(newSize);
    }

    internal virtual void ArrangeIn(Vector2 room)
    {
        origin = room * (place.AnchorMin + (place.AnchorMax - place.AnchorMin) * place.Pivot);
        Resize(SizeIn(room));
    }

    internal void EnsureLayout()
    {
        if (Parent is not null)
            Parent.EnsureLayout();
        else if (layoutIsStale)
            ArrangeIn(Vector2.Zero);
    }

    /// <summary>Its content's size, for a side that is <see cref="Place.Auto"/>; here, its largest child's.</summary>
    protected virtual Vector2 Measure(float width) => children
        .Where(child => child is { Active: true, IgnoresLayout: false })
        .Select(child => child.SizeIn(new(float.IsFinite(width) ? width : 0, 0)))
        .Aggregate(Vector2.Zero, Vector2.Max);

    private protected virtual void ArrangeChildren()
    {
        foreach (var child in children)
        {
            if (child.Active)
                child.ArrangeIn(size);
        }
    }

    protected internal void InvalidateLayout()
    {
        layoutIsStale = true;
        Parent?.InvalidateLayout();
    }

    static Matrix3x2 Linear(Vector2 scale, float degrees) => degrees == 0
        ? Matrix3x2.CreateScale(scale)
        : Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));

    // A branch in which nothing has changed keeps its layout, so a change costs the same however large the scene is.
    void Resize(Vector2 newSize)
    {
        if (newSize == size && !layoutIsStale)
            return;

        (size, layoutIsStale) = (newSize, false);
        ArrangeChildren();
    }
}
