namespace Gloomkin.Engine;

/// <summary>The painted pictures that the engine keeps for drawing them again.</summary>
public static class Pictures
{
    /// <summary>
    /// Frees the memory of every picture that is not on screen now. Each is painted again when it is next shown, so
    /// this suits a moment when much that was shown will not be seen again soon.
    /// </summary>
    public static void UnloadUnused() => Painter.Shared.Cache.DropUnused();
}
