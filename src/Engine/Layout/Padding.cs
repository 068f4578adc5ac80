/*
 * Insets that a layout group reads in two ways: Start shifts its cells off the top left corner,
 * Total takes both sides off its room.
 */
namespace Gloomkin.Engine;

/// <summary>Room kept free inside a rectangle's edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    internal Vector2 Start => new(Left, Top);

    internal Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}
