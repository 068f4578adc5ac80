namespace Gloomkin.Scene;

/// <summary>Lets a node arrive with a small overshoot whenever it is switched on.</summary>
public sealed class PopsIn : Component
{
    const float Seconds = 0.22f;

    float progress;

    public static T Add<T>(T node) where T : Node
    {
        node.Attach(new PopsIn());
        return node;
    }

    protected override void OnEnabled() => Show(0);

    protected override void Update(float dt)
    {
        if (progress < 1)
            Show(MathF.Min(1, progress + Clock.UnscaledDeltaTime / Seconds));
    }

    void Show(float t) => Node.Pose = Pose.Lerp(Pose.Rest.Scaled(0.7f).Faded(), Pose.Rest, Ease.OutBack(progress = t));
}
