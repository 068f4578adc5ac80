namespace Gloomkin;

/// <summary>When the first disguise has come off.</summary>
public sealed class SuspectWearingCustomTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        InvestigationPanel(Off);
        Open();
        Say("tutorial_4_1");
        Buttons(On);
        Overlay(Off);
        PopupOut();
        InvestigationPanel(On);
    }
}
