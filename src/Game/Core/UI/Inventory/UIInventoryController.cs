namespace Gloomkin;

/// <summary>Binds the round's two bars to the player's inventories.</summary>
public sealed class UIInventoryController(
    InvestigationInventoryPanel investigationInventory, CombatInventoryPanel combatInventoryPanel)
{
    public void Intialize(InventoryController inventories)
    {
        investigationInventory.Initialize(inventories.InvestigationInventory);
        combatInventoryPanel.Initialize(inventories.CombatInventory);
        Pictures.UnloadUnused();
    }
}
