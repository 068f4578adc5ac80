namespace Gloomkin.Engine;

/// <summary>The picture that the game draws into.</summary>
public static class Display
{
    /// <summary>What shows where nothing is drawn.</summary>
    public static readonly Color Backdrop = Color.Hex(0x1B1226);

    /// <summary>In pixels. The host sets it when its window changes.</summary>
    public static Vector2 Size
    {
        get => Scenes.Root.Place.Size;
        set => Scenes.Root.Place = Place.At(Anchor.TopLeft, 0, 0, MathF.Max(value.X, 1), MathF.Max(value.Y, 1));
    }

    /// <summary>A square counts as portrait.</summary>
    public static bool IsPortrait => Size.Y >= Size.X;
}
