namespace Gloomkin;

/// <summary>A bar that runs up to its value, says it in per cent, and glows when full.</summary>
public sealed class ProgressMeter(Image fill, Label percentage, Node glow) : Component
{
    const float FillPerSecond = 1.6f;

    int shownPercent = -1;

    public float Progress { get; set; }

    protected override void Update(float dt)
    {
        var step = FillPerSecond * Clock.UnscaledDeltaTime;
        fill.FillAmount = MathF.Min(Progress, fill.FillAmount + step);
        glow.Opacity = fill.FillAmount == 1 ? 1 : 0;
        var percent = (int)MathF.Round(fill.FillAmount * 100);
        if (percent != shownPercent)
            percentage.Text = $"{shownPercent = percent}%";
    }
}
