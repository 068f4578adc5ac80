namespace Gloomkin;

/// <summary>Plays the clips of a suspect's body by name.</summary>
public sealed class SuspectAnimatorController(AnimationPlayer player, IReadOnlyList<AnimationClip> animations)
    : Component
{
    const string ANIMATION_FOT_FOUND = "Animation {0} not found";

    public AnimationPlayer AnimationPlayer => player;

    public IReadOnlyList<AnimationClip> Animations => animations;

    public Dictionary<string, AnimationClip> Clips { get; } = [];

    public void Initialize()
    {
        foreach (var clip in animations)
            Clips.Add(clip.Name, clip);
    }

    public AnimationState TryPlayingAnimation(string animationName, float transitionTime = 0) =>
        player.Play(Clip(animationName), transitionTime);

    /// <summary>
    /// Completes at the clip's end. If the clip is interrupted it never does, so what was to follow is dropped.
    /// </summary>
    public Task TryPlayingAnimationAsync(string animationName, float transitionTime = 0)
    {
        var ended = new TaskCompletionSource();
        TryPlayingAnimation(animationName, transitionTime).Ended += ended.SetResult;
        return ended.Task;
    }

    public void StopAniamtion(string animationName) => player.Stop(Clip(animationName));

    AnimationClip Clip(string name) =>
        Clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException(string.Format(ANIMATION_FOT_FOUND, name));
}
