namespace Gloomkin;

/// <summary>One turning circle of icons.</summary>
public sealed class CircleSettings
{
    /// <summary>Also the radius that it has now: growing overwrites it.</summary>
    public float initialRadius { get; set; }

    public float finalRadius { get; init; }

    /// <summary>Of its first place, in degrees.</summary>
    public float currentAngle { get; set; }

    public bool clockwise { get; init; } = true;

    public void Turn(float degrees)
    {
        currentAngle += clockwise ? degrees : -degrees;
        currentAngle -= MathF.Floor(currentAngle / 360) * 360;

        // Rounding in the division can leave a hair below 0.
        currentAngle = Math.Clamp(currentAngle, 0, 360);
    }

    /// <summary>One of <paramref name="count"/> places spread evenly round it.</summary>
    public Vector2 PlaceOf(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(360f / count * index + currentAngle));
        return new Vector2(cos, sin) * initialRadius;
    }
}
