namespace Gloomkin;

/// <summary>The marker that runs to and fro over the power sections.</summary>
public sealed class BouncingObject(Node controlArea, float speed = 1) : TrackRunner(controlArea)
{
    int direction = 1;

    public bool ShouldMove { get; set; }

    protected override void Move(float dt)
    {
        if (!ShouldMove)
            return;

        Height += direction * speed * dt;
        if (IsAtAnEnd)
            direction = Height > 0 ? -1 : 1;
    }
}
