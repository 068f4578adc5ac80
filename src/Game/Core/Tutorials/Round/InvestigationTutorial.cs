/*
 * Queues the lesson on tools and evidence, then waits for a click on the magnifier and explains
 * its minigame. Slots and names are looked up while the steps are built, so the minigame's objects
 * must be found before it is played.
 */
namespace Gloomkin;

/// <summary>The tools and the evidence. It ends in the magnifier's minigame, which waits for it.</summary>
public sealed class InvestigationTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        var magnifier = Slot(
            InGameUI.InvestigationPanel.InvestigationInventoryPanel, InvestigationInventoryPanel.GENERIC_TOOL_ID);

        Open();
        Say("tutorial_2_5");
        InvestigationPanel(Off);
        PointAt("InvestigationInventory", "tutorial_2_6");
        InvestigationPanel(On);
        PointAt("Investigationbar_Container", "tutorial_2_7");
        Say("tutorial_2_8");
        PointAtButton("Store Button", "tutorial_2_9");
        Say("tutorial_2_10");
        HaveClicked(magnifier, "tutorial_2_10_1");

        // The minigame cannot be left by this button until its three parts have been explained.
        Switch("MagnifyingGlass_Close_Button", Off);
        PointAt("MagnifyingGlass_ProgressContainer", "tutorial_2_11");
        PointAt("MagnifyingGlass_MovingObject", "tutorial_2_12");
        PointAt("MagnifyingGlass_ControlBar", "tutorial_2_13");
        Close();
        Switch("MagnifyingGlass_Close_Button", On);
    }
}
