namespace Gloomkin;

/// <summary>A centred piece that runs up and down an area and never leaves it.</summary>
public abstract class TrackRunner(Node controlArea) : Component
{
    /// <summary>How far it is above the middle of the area.</summary>
    public float Height
    {
        get => -Node.Position.Y;
        protected set => Node.Position = Node.Position with { Y = -Math.Clamp(value, -Reach, Reach) };
    }

    /// <summary>The greatest <see cref="Height"/>, at which it touches the area's edge.</summary>
    protected float Reach => MathF.Max(0, controlArea.Size.Y - Node.Size.Y) / 2;

    protected bool IsAtAnEnd => MathF.Abs(Height) >= Reach;

    // Late, so that a press moves it in the same frame.
    protected sealed override void LateUpdate(float dt)
    {
        // A hidden panel stays active, so that a tutorial can find its pieces.
        if (Node.IsOnScreen)
            Move(dt);
    }

    protected abstract void Move(float dt);
}
