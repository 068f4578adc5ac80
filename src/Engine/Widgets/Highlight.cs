namespace Gloomkin.Engine;

/// <summary>Opens a hole round its node in a <see cref="FadeImage"/>, until it is detached.</summary>
public sealed class Highlight(FadeImage fadeImage) : Component
{
    const float SecondsToOpen = 0.25f;

    float openness;

    /// <summary>The hole in screen pixels, or none while nothing of the target can be seen.</summary>
    internal Rect? Hole(float margin)
    {
        if (!Node.IsOnScreen || openness == 0)
            return null;
        var seen = Node.ScreenRect;
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                seen = seen.Intersection(above.ScreenRect);
        }
        if (seen.Size.X <= 0 || seen.Size.Y <= 0)
            return null;
        var size = seen.Inflated(margin).Size * Ease.Out(openness);
        return new Rect(seen.Center - size / 2, size);
    }

    protected override void OnEnabled()
    {
        fadeImage.Highlights.Add(this);
        Node.IsHighlighted = true;
    }

    protected override void OnDisabled()
    {
        fadeImage.Highlights.Remove(this);
        Node.IsHighlighted = false;
    }

    protected override void LateUpdate(float dt)
    {
        openness = Node.IsOnScreen ? MathF.Min(1, openness + Clock.UnscaledDeltaTime / SecondsToOpen) : 0;

        // Scrolled out of sight, the target would take with it the only place from which to scroll back.
        for (var above = Node.Parent; above is not null && openness > 0; above = above.Parent)
            (above as ScrollArea)?.Reveal(Node);
    }
}
