namespace Gloomkin;

/// <summary>A band of the punch's scale, and what it multiplies the damage by.</summary>
public sealed class PowerSection(float multipler = 1) : Component
{
    /// <summary>The multiplier that can cost a video.</summary>
    public const float Strongest = 2;

    public float Multipler => multipler;

    public bool IsLevelWith(Node marker) =>
        Node.ScreenRect.Contains(Node.ScreenRect.Center with { Y = marker.ScreenRect.Center.Y });
}
