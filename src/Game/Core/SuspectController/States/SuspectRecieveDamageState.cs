/*
 * Plays the damage clip, then goes idle unless another clip interrupts it.
 */
namespace Gloomkin;

/// <summary>Reeling from a hit.</summary>
public sealed class SuspectRecieveDamageState(SuspectController suspectController) : SuspectState(suspectController)
{
    public override void EnterState() => PlayClipThenIdle("damage").Forget();
}
