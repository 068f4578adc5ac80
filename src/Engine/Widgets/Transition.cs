namespace Gloomkin.Engine;

/// <summary>How a view arrives: from the <paramref name="Hidden"/> pose to rest. It leaves the same way back.</summary>
public sealed record Transition(Pose Hidden, float Seconds = 0.2f)
{
    public static readonly Transition None = new(Pose.Rest, 0);
    public static readonly Transition Fade = new(Pose.Rest.Faded());

    /// <summary>For small things: scaling a large picture is slow, so whole screens slide.</summary>
    public static readonly Transition Pop = new(Pose.Rest.Scaled(0.8f).Faded());

    public static Transition SlideFrom(float x, float y) => new(Pose.Rest.Moved(x, y).Faded(), 0.24f);
}
