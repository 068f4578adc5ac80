namespace Gloomkin;

/// <summary>The clue, which wanders a fixed stretch up or down at a time.</summary>
public sealed class MovingObject(Node controlArea, float speed = 1, float variationAmount = 1)
    : TrackRunner(controlArea)
{
    const float CloseEnough = 0.1f;

    float targetPosition;

    public void SetRandomTarget() =>
        targetPosition = Math.Clamp(Height + (Dice.Value > 0.5f ? variationAmount : -variationAmount), -Reach, Reach);

    // A step never passes the target: at any real frame rate the clue would tremble round it for ever.
    protected override void Move(float dt)
    {
        Height += Math.Clamp(targetPosition - Height, -speed * dt, speed * dt);
        if (MathF.Abs(targetPosition - Height) < CloseEnough)
            SetRandomTarget();
    }
}
