namespace Gloomkin;

/// <summary>Switches the combat panel on or off. Its item bar still stays dead outside the player's turn.</summary>
public sealed class SetCombatPanelInteractuable(bool state, TutorialController tutorial) : InstantStep(tutorial)
{
    protected override void Act() => InGameUI.CombatPanel.SetInteractionState(state);
}
