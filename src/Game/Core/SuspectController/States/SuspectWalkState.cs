namespace Gloomkin;

/// <summary>A walk across the stage, with footsteps.</summary>
public abstract class SuspectWalkState(SuspectController suspectController) : SuspectState(suspectController)
{
    const float Seconds = 2;

    public event Action? OnCompleted;

    /// <summary>Walks there with the clip looping, and answers the clip, which is left looping.</summary>
    protected async Task<AnimationClip> WalkAsync(string clipName, Vector2 target)
    {
        PlaySound(ResourcesLocator.SuspectSoundsDB, "sfx_steps");
        AnimatorController.AnimationPlayer.Stop();
        var clip = AnimatorController.TryPlayingAnimation(clipName).Clip;
        clip.Loops = true;
        await SuspectController.Node.MoveToAsync(target, Seconds);
        return clip;
    }

    protected void Complete() => OnCompleted?.Invoke();
}
