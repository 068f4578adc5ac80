namespace Gloomkin.Engine;

/// <summary>
/// One piece of a <see cref="Puppet"/>. It is as large as the whole drawing and turns about its own pivot.
/// </summary>
public sealed class PuppetPart : Node
{
    readonly Stamp stamp = new();

    internal PuppetPart(string name, Sprite? sprite, bool hidden) : base(name)
    {
        Sprite = sprite;
        Pose = RestPose = hidden ? Pose.Rest.Faded() : Pose.Rest;
    }

    /// <summary>Its pose while no clip moves it.</summary>
    public Pose RestPose { get; }

    /// <summary>None for a joint.</summary>
    internal Sprite? Sprite { get; }

    internal bool Prepare(Painter painter) =>
        Sprite is null || stamp.Prepare(painter, Sprite, Sprite.Size, Color.White, 0);

    protected override void Paint(Painter painter)
    {
        if (Sprite?.Framing.Crop is not { } crop)
            return;

        var matrix = painter.Matrix;
        painter.Matrix = Matrix3x2.CreateTranslation(crop.Min) * matrix;
        stamp.Draw(painter, Sprite, crop.Size);
        painter.Matrix = matrix;
    }
}
