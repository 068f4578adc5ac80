/*
 * Queues the first fight's script in two halves, split by a real click on the punch: the first
 * explains the panel, the second the minigame that the click opens.
 */
namespace Gloomkin;

/// <summary>The first fight. It ends in the punch's minigame, whose buttons stay off until then.</summary>
public sealed class CatchTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        // Runs while the script is being built, so the player must already hold the item, or Slot
        // throws.
        var punch = Slot(InGameUI.CombatPanel.CombatInventoryPanel, CombatInventoryPanel.GENERIC_TOOL_ID);

        Open();
        CombatPanel(Off);
        Say("tutorial_4_6");
        PointAt("CombatInventory", "tutorial_4_7");
        PointAt("SuspectHealthbar_Container", "tutorial_4_8");
        PointAt("CombatInventory", "tutorial_4_9");
        PointAt("CombatInventory", "tutorial_4_10");
        PointAt("Store Button", "tutorial_4_11");
        // The punch sits in this panel, so the panel has to be live again before the click is
        // awaited.
        CombatPanel(On);
        HaveClicked(punch, "tutorial_4_12");

        Switch("PunchPanel_Close_Button", Off);
        Steps.Add(new SetButtonInteractuableStep("PunchPanel", Off, this));
        PointAt("PunchPanel_ForceContainer", "tutorial_4_13");
        Close();
        Switch("PunchPanel_Close_Button", On);
        Steps.Add(new SetButtonInteractuableStep("PunchPanel", On, this));
    }
}
