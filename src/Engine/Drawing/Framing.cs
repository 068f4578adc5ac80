namespace Gloomkin.Engine;

/// <summary>How a sprite sits in a rectangle: the part shown, its fit, and how round its corners are.</summary>
public readonly record struct Framing(Fit Fit = Fit.Contain, Rect? Crop = null, float CornerRadius = 0);

/// <summary>What to do when a sprite and its rectangle differ in shape.</summary>
public enum Fit
{
    Contain,
    Cover,
    Stretch,
}
