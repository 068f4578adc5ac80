/*
 * Entering starts the idle clip of the player's current hands without waiting for it.
 */
namespace Gloomkin;

/// <summary>The hands at rest.</summary>
public sealed class PlayerIdleState(PlayerController playerController) : PlayerState(playerController)
{
    public override void EnterState() => PlayerController.PlayerHands.PlayIdleAnim();
}
