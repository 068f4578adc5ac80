namespace Gloomkin;

/// <summary>The player's piece: it hops when asked to, and otherwise falls.</summary>
public sealed class ControlBar(Node controlArea, float riseSpeed = 5, float fallSpeed = 1, float gravity = 9.8f)
    : TrackRunner(controlArea)
{
    float verticalVelocity;

    /// <summary>Asks for a hop when it next moves.</summary>
    public bool Impulsing { get; set; }

    public bool Contains(Node other) => Node.ScreenRect.Contains(other.ScreenRect.Center);

    protected override void Move(float dt)
    {
        var before = Impulsing ? riseSpeed : verticalVelocity;
        Impulsing = false;
        verticalVelocity = before - fallSpeed * gravity * dt;

        // The mean of the frame's speeds, so that a hop is as high at any frame rate.
        Height += (before + verticalVelocity) / 2 * dt;
        if (IsAtAnEnd)
            verticalVelocity = 0;
    }
}
