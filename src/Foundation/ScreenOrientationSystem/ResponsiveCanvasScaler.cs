namespace Gloomkin;

/// <summary>A canvas's reference resolution for each orientation. By default the canvas is its own node.</summary>
public sealed class ResponsiveCanvasScaler(Canvas? canvasScaler = null) : ResponsiveUIElement
{
    public Vector2 landscapeResolution { get; init; } = new(1920, 1080);

    public Vector2 portraitResolution { get; init; } = new(1080, 1920);

    Canvas? Target => canvasScaler ?? Node as Canvas;

    protected override void HandleOrientationChange(ScreenOrientationType newOrientation) =>
        Target?.ReferenceResolution = Choose(newOrientation, landscapeResolution, portraitResolution);
}
