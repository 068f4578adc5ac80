namespace Gloomkin;

/// <summary>What the player's hands are doing.</summary>
public abstract class PlayerState(PlayerController playerController) : State
{
    protected PlayerController PlayerController => playerController;
}
