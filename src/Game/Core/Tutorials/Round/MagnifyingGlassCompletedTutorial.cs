namespace Gloomkin;

/// <summary>After the first clue: what the bars prove, and the two verdicts.</summary>
public sealed class MagnifyingGlassCompletedTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        InvestigationPanel(Off);
        Open();
        Say("tutorial_3_1", "tutorial_3_2");
        PointAt("Investigationbar_Container", "tutorial_3_3");
        Say("tutorial_3_4");
        PointAt("InvestigationPanel_Buttons", "tutorial_3_5");
        InvestigationPanel(On);
        Close();
    }
}
