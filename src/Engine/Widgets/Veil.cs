namespace Gloomkin.Engine;

/// <summary>A plain colour over its whole rectangle, which needs no picture however large it is.</summary>
public sealed class Veil(Color color, string name = "") : Node(name)
{
    public Color Color { get; set; } = color;

    protected override void Paint(Painter painter) => painter.Fill(new Rect(Vector2.Zero, LaidOutSize), Color);
}
