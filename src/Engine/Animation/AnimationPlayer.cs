namespace Gloomkin.Engine;

/// <summary>
/// Plays one clip at a time on a puppet, on game time. A clip that does not loop holds its last pose.
/// </summary>
public sealed class AnimationPlayer(Puppet puppet) : Component
{
    readonly Pose[] fadeFrom = new Pose[puppet.Parts.Count];
    float fadeLength, fadeLeft;

    public AnimationState? Current { get; private set; }

    /// <summary>Starts a clip afresh, blending out of the present pose over <paramref name="fade"/> seconds.</summary>
    public AnimationState Play(AnimationClip clip, float fade = 0)
    {
        for (var i = 0; i < fadeFrom.Length; i++)
            fadeFrom[i] = puppet.Parts[i].Pose;
        fadeLeft = fadeLength = fade;
        Apply(clip, 0);
        return Current = new AnimationState(clip);
    }

    /// <summary>Stops whatever plays and puts the puppet at rest.</summary>
    public void Stop() => Hold(null, 0);

    /// <summary>Stops that clip, if it is the one playing.</summary>
    public void Stop(AnimationClip clip)
    {
        if (Current?.Clip == clip)
            Stop();
    }

    /// <summary>Stops whatever plays and shows one moment of a clip, for a tween that keeps the time itself.</summary>
    public void Hold(AnimationClip? clip, float progress)
    {
        (Current, fadeLeft) = (null, 0);
        Apply(clip, progress);
    }

    protected override void Update(float dt)
    {
        if (Current is not { } state)
            return;

        var time = state.Time + dt;
        state.Time = state.Clip.Loops ? time % state.Length : MathF.Min(time, state.Length);
        fadeLeft -= dt;
        Apply(state.Clip, state.Time / state.Length);
        if (time >= state.Length)
            state.End();
    }

    void Apply(AnimationClip? clip, float progress)
    {
        for (var i = 0; i < fadeFrom.Length; i++)
        {
            var part = puppet.Parts[i];
            var pose = clip?[part.Name]?.Invoke(progress) ?? part.RestPose;
            part.Pose = fadeLeft > 0 ? Pose.Lerp(pose, fadeFrom[i], fadeLeft / fadeLength) : pose;
        }
    }
}
