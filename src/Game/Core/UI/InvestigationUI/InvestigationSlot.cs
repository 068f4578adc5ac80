/*
 * Uses an item and turns it into evidence: the item is looked up in the catalogue, Evidence picks
 * the bar, and the panel's setter announces the new value.
 */
namespace Gloomkin;

/// <summary>An investigation item, which moves one of the two bars the moment it is pressed.</summary>
public class InvestigationSlot(SlotParts parts, Button useButton) : UIInventorySlot(parts, useButton)
{
    public static GlobalEvent<InvestigationSlot> OnUsed { get; } = new();

    public override async Task RequestUse()
    {
        // Runs up to its first real wait before returning, so the panel is already locked when the
        // bar moves, without waiting for the acting to finish.
        var use = base.RequestUse();
        OnUsed.Raise(this);
        InvestigationProgressEffect();
        await use;
    }

    protected override bool SetIsInfinite(InventoryItem item) =>
        item.name == InvestigationInventoryPanel.GENERIC_TOOL_ID;

    protected virtual void InvestigationProgressEffect()
    {
        // An item that the catalogue does not know as an investigation item moves neither bar.
        if (ItemCatalogue.Investigation(Item.name) is not { } item)
            return;
        var panel = InGameUI.InvestigationPanel;
        var (monster, progress) = new Evidence(panel.HumanProgress, panel.MonsterProgress)
            .Raise(item, SuspectController.Local.Suspect);
        if (monster)
            panel.MonsterProgress = progress;
        else
            panel.HumanProgress = progress;
    }
}
