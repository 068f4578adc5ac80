namespace Gloomkin.Engine;

/// <summary>One finger on the screen, as of this frame.</summary>
public readonly record struct Touch(long FingerId, Vector2 Position, TouchPhase Phase);

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
