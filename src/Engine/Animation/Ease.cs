namespace Gloomkin.Engine;

/// <summary>Maps progress from 0 to 1 onto a value that starts at 0 and, for most curves, ends at 1.</summary>
public delegate float Curve(float t);

/// <summary>The curves that the game moves on.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Out to 1 and back to 0.</summary>
    public static float ThereAndBack(float t) => t >= 1 ? 0 : MathF.Sin(t * MathF.PI);

    /// <summary>Swings about 0 and dies away.</summary>
    public static float Shake(float t) => MathF.Sin(t * 7 * MathF.PI) * (1 - t);
}
