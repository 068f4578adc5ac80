namespace Gloomkin.Engine;

/// <summary>
/// Fills its parent at the largest scale at which <see cref="ReferenceResolution"/> fits, so a window of another shape
/// gives the layout more room on one axis and never less.
/// </summary>
public sealed class Canvas : Node
{
    public Canvas(string name = "Canvas") : base(name) => IsSpace = true;

    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = Display.IsPortrait ? new(1080, 1920) : new(1920, 1080);

    internal override void ArrangeIn(Vector2 room)
    {
        var fit = room / ReferenceResolution;
        var scale = room == Vector2.Zero ? 1 : MathF.Min(fit.X, fit.Y);
        var size = room == Vector2.Zero ? ReferenceResolution : room / scale;
        Scale = new Vector2(scale);
        Arrange((room - size) / 2, size);
    }
}
