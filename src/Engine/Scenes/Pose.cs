/*
 * Describes an animated departure as an immutable value: each method returns a changed copy, so
 * calls chain from Rest, and Lerp blends two such poses.
 */
namespace Gloomkin.Engine;

/// <summary>An animation's departure from a node's resting placement, about its pivot.</summary>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Opacity)
{
    /// <summary>
    /// Start from this, not from default, whose scale and opacity are zero.
    /// </summary>
    public static Pose Rest => new(Vector2.Zero, Vector2.One, 0, 1);

    public Pose Moved(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    public Pose Scaled(float factor) => Scaled(factor, factor);

    public Pose Scaled(float x, float y) => this with { Scale = Scale * new Vector2(x, y) };

    public Pose Turned(float degrees) => this with { Rotation = Rotation + degrees };

    /// <summary>
    /// Replaces the opacity, whereas the other steps build on the current value.
    /// </summary>
    public Pose Faded(float opacity = 0) => this with { Opacity = opacity };

    /// <summary>An ease may overshoot; the opacity never does.</summary>
    public static Pose Lerp(Pose from, Pose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Rotation, to.Rotation, t),
        Math.Clamp(float.Lerp(from.Opacity, to.Opacity, t), 0, 1));
}
