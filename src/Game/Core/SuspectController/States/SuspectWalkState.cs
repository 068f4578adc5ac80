namespace Gloomkin;

/// <summary>A walk across the stage, with footsteps.</summary>
public abstract class SuspectWalkState(SuspectController suspectController) : SuspectState(suspectController)
{
    const float Seconds = 2;

    public event Action? OnCompleted;

    protected async Task WalkAsync(string clip, Vector2 target, Action arrive)
    {
        PlaySound(ResourcesLocator.SuspectSoundsDB, "sfx_steps");
        AnimatorController.AnimationPlayer.Stop();
        AnimatorController.TryPlayingAnimation(clip).Clip.Loops = true;
        await SuspectController.Node.MoveToAsync(target, Seconds);
        if (SuspectController.IsDestroyed)
            return;
        Voice.Stop();
        arrive();
        OnCompleted?.Invoke();
    }
}
