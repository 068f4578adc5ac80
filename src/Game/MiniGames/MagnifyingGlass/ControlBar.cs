namespace Gloomkin;

/// <summary>The player's piece: it hops when asked to, and otherwise falls.</summary>
public sealed class ControlBar(Node controlArea) : TrackRunner(controlArea)
{
    float verticalVelocity;

    /// <summary>The speed of a hop as it starts.</summary>
    public float riseSpeed { get; init; } = 5;

    public float fallSpeed { get; init; } = 1;

    public float gravity { get; init; } = 9.8f;

    /// <summary>Asks for a hop when it next moves.</summary>
    public bool Impulsing { get; set; }

    public bool Contains(Node other) => Node.ScreenRect.Contains(other.ScreenRect.Center);

    protected override void Move(float dt)
    {
        if (Impulsing)
            (verticalVelocity, Impulsing) = (riseSpeed, false);
        else
            verticalVelocity -= fallSpeed * gravity * dt;

        var height = Height + verticalVelocity * dt;
        if (MathF.Abs(height) > Reach)
            verticalVelocity = 0;
        Height = height;
    }
}
