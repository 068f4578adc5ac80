namespace Gloomkin;

/// <summary>Locks or unlocks the buttons around the round.</summary>
public sealed class SetAllButtonsInteractionStep(bool state, TutorialController tutorial) : InstantStep(tutorial)
{
    protected override void Act() => InGameUI.SetAllButtonsinteractuable(state);
}
