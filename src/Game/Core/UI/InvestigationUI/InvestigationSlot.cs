namespace Gloomkin;

/// <summary>An investigation item, which moves one of the two bars the moment it is pressed.</summary>
public class InvestigationSlot(SlotParts parts, Button useButton) : UIInventorySlot(parts, useButton)
{
    public static GlobalEvent<InvestigationSlot> OnUsed { get; } = new();

    public override async Task RequestUse()
    {
        var use = base.RequestUse();
        OnUsed.Raise(this);
        InvestigationProgressEffect();
        await use;
    }

    protected override bool SetIsInfinite(InventoryItem item) =>
        item.name == InvestigationInventoryPanel.GENERIC_TOOL_ID;

    protected virtual void InvestigationProgressEffect()
    {
        if (ItemCatalogue.Investigation(Item.name) is not { } item)
            return;
        var panel = InGameUI.InvestigationPanel;
        var before = new Evidence(panel.HumanProgress, panel.MonsterProgress);
        var after = before.After(item, SuspectController.Local.Suspect);
        if (after.Human != before.Human)
            panel.HumanProgress = after.Human;
        if (after.Monster != before.Monster)
            panel.MonsterProgress = after.Monster;
    }
}
