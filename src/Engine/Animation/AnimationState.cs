namespace Gloomkin.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class AnimationState
{
    internal AnimationState(AnimationClip clip) => Clip = clip;

    /// <summary>
    /// Raised once, when the clip first reaches its end; never if it is stopped or replaced before that.
    /// </summary>
    public event Action? Ended;

    public AnimationClip Clip { get; }

    /// <summary>In seconds.</summary>
    public float Length => Clip.Length;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }

    internal void End()
    {
        var handlers = Ended;
        Ended = null;
        handlers?.Invoke();
    }
}
