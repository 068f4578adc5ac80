/*
 * Gives the concrete states their suspect's animator and voice, with helpers to play a clip or a
 * sound.
 */
namespace Gloomkin;

/// <summary>One thing that a suspect can be doing.</summary>
public abstract class SuspectState(SuspectController suspectController) : State
{
    protected SuspectController SuspectController => suspectController;

    protected SuspectAnimatorController AnimatorController => suspectController.AnimatorController;

    protected AudioSource Voice => suspectController.VoiceAudioSource;

    public virtual void OnEnterState()
    {
    }

    public virtual void OnExitState()
    {
    }

    /// <summary>Plays, alone, the body's one clip whose name contains a word.</summary>
    protected Task PlayClip(string word)
    {
        AnimatorController.AnimationPlayer.Stop();
        // Single throws unless exactly one clip name contains the word.
        var clip = AnimatorController.Animations.Single(clip => clip.Name.Contains(word));
        return AnimatorController.TryPlayingAnimationAsync(clip.Name);
    }

    protected async Task PlayClipThenIdle(string word)
    {
        // An interrupted clip's task never completes, so an older state cannot force idle upon a
        // newer one.
        await PlayClip(word);
        suspectController.Idle();
    }

    protected void PlaySound(AudioDB table, string id)
    {
        // On a miss the voice is left as it was, still playing if it was.
        if (!table.TryGetElement(id, out var sound))
            return;
        Voice.Clip = sound.Clip;
        Voice.Play();
    }
}
