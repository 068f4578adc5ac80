namespace Gloomkin.Scene;

/// <summary>The few shapes that the stage's clips are made of.</summary>
static class Motion
{
    public static Pose Rest => Pose.Rest;

    /// <summary>Swings between -1 and 1, a number of times in a clip.</summary>
    public static float Wave(float t, float times = 1, float lag = 0) => MathF.Sin((t * times - lag) * MathF.Tau);

    /// <summary>Swells from 0 to 1 and back, a number of times in a clip.</summary>
    public static float Swell(float t, float times = 1, float lag = 0) => 0.5f - 0.5f * Wave(t, times, lag - 0.25f);

    public static Pose ShownIf(bool shown) => Rest.Faded(shown ? 1 : 0);

    /// <summary>
    /// Eases from rest through poses, each at its share of the clip, and back to rest unless the last is at 1.
    /// </summary>
    public static Track Keys(params (float At, Pose Pose)[] keys) => t =>
    {
        var (since, from) = (0f, Rest);
        foreach (var (at, pose) in keys)
        {
            if (t <= at)
                return Pose.Lerp(from, pose, Ease.InOut((t - since) / (at - since)));
            (since, from) = (at, pose);
        }

        return Pose.Lerp(from, Rest, Ease.InOut((t - since) / (1 - since)));
    };
}
