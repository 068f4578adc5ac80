namespace Gloomkin;

/// <summary>Switches the investigation's items and verdicts on or off.</summary>
public sealed class SetInvestigationPanelInteractuable(bool state, TutorialController tutorial) : InstantStep(tutorial)
{
    protected override void Act() => InGameUI.InvestigationPanel.SetInteractionState(state);
}
