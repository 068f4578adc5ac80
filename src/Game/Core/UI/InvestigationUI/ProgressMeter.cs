namespace Gloomkin;

/// <summary>A bar that shows its value, says it in per cent, and glows from full until it is emptied.</summary>
public sealed class ProgressMeter(Image fill, Label percentage, Node glow) : Component
{
    public float Progress
    {
        get => fill.FillAmount;
        set
        {
            fill.FillAmount = value;
            percentage.Text = $"{(int)MathF.Round(value * 100)}%";
            if (value is 0 or 1)
                glow.Opacity = value;
        }
    }

    protected override void OnCreated() => Progress = 0;
}
