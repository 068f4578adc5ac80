/*
 * Plays the attack clip, then returns the suspect to idle unless it is interrupted.
 */
namespace Gloomkin;

/// <summary>Lunging at the player.</summary>
public sealed class SuspectAttackState(SuspectController suspectController) : SuspectState(suspectController)
{
    public override void EnterState() => PlayClipThenIdle("attack").Forget();
}
