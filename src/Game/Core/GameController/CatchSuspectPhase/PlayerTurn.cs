namespace BM.Core;

/// <summary>Any number of defence items, and then one attack.</summary>
public sealed class PlayerTurn : Turn
{
    public override void EnterState()
    {
        InGameUI.CombatPanel.OnPlayerTurn();
        InGameUI.CombatPanel.SetInteractionState(true);
        InGameUI.CombatPanel.CombatInventoryPanel.SetInteractionState(true);
        CombatItemSlot.OnUsed.Subscribe(CombatItemSlot_OnUsed);
    }

    public override void ExitState()
    {
        CombatItemSlot.OnUsed.Unsubscribe(CombatItemSlot_OnUsed);
        InGameUI.CombatPanel.SetInteractionState(false);
    }

    void CombatItemSlot_OnUsed(CombatItemSlot slot)
    {
        if (slot.CItemType == CombatItemSlot.CombatItemType.ATTACK)
            FinishAfterAttack().Forget();
    }

    async Task FinishAfterAttack()
    {
        // The bar has a switch of its own, so whoever turns the panel back on cannot grant a second attack.
        InGameUI.CombatPanel.CombatInventoryPanel.SetInteractionState(false);
        await Clock.Delay(1000);
        Finish();
    }
}
