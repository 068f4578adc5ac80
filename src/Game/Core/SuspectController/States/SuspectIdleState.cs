/*
 * Silences the voice, then plays the idle clip in place of any other.
 */
namespace Gloomkin;

/// <summary>Standing in silence.</summary>
public sealed class SuspectIdleState(SuspectController suspectController) : SuspectState(suspectController)
{
    public override void EnterState()
    {
        Voice.Stop();
        PlayClip("idle").Forget();
    }
}
