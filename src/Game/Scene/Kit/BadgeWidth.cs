namespace Gloomkin.Scene;

/// <summary>
/// Widens a badge's pill towards the left when its count no longer fits, since a hoard of several hundred is
/// possible and lettering never shrinks below its least size.
/// </summary>
sealed class BadgeWidth(Label count) : Component
{
    public const float Margin = 7;

    const float Least = 62, Height = 42;

    float width;

    public static Place PlaceFor(float textWidth) =>
        Place.At(Anchor.BottomRight, 8, 6, MathF.Max(Least, MathF.Ceiling(textWidth) + 2 * Margin), Height);

    protected override void LateUpdate(float dt)
    {
        var natural = count.NaturalWidth;
        if (natural == width)
            return;
        width = natural;
        Node.Place = PlaceFor(natural);
    }
}
