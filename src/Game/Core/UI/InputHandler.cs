namespace Gloomkin;

/// <summary>The first finger where there is one, and otherwise the left mouse button.</summary>
public static class InputHandler
{
    public static Touch? FirstTouch => Input.Touches is [var first, ..] ? first : null;

    public static bool LeftClickPressed => Input.Pressed;

    public static bool LeftClickHeldDown => Input.Held;

    public static bool LeftClickReleased => Input.Released;

    /// <summary>The host feeds the first finger as the pointer too.</summary>
    public static Vector2 InputPosition => Input.Position;

    public static bool IsInputActive => FirstTouch is not null || LeftClickHeldDown;

    public static bool IsInputBegan => LeftClickPressed || IsTouchPhase(TouchPhase.Began);

    public static bool IsInputStationary =>
        FirstTouch is null ? LeftClickHeldDown : IsTouchPhase(TouchPhase.Stationary);

    public static bool IsInputEnded => LeftClickReleased || IsTouchPhase(TouchPhase.Ended);

    public static bool IsTouchPhase(TouchPhase phase) => FirstTouch?.Phase == phase;
}
