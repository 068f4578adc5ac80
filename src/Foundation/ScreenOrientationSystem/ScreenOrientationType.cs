namespace Gloomkin;

/// <summary>Which way up the game is laid out.</summary>
public enum ScreenOrientationType
{
    Landscape,
    Portrait,
}
