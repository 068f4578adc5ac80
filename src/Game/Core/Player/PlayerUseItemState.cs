namespace Gloomkin;

/// <summary>The hands use an item, with its effect in the air, and go back to rest.</summary>
public sealed class PlayerUseItemState(PlayerController playerController) : PlayerState(playerController)
{
    /// <summary>How long a use takes to reach the suspect, which is when its effect appears.</summary>
    public const int ArrivalMilliseconds = 300;

    InventoryItem inventoryItem = null!;

    public void SetItem(InventoryItem item) => inventoryItem = item;

    public override void EnterState() => PlayAsync(inventoryItem, PlayerController.PlayerHands).Forget();

    static async Task ShowEffect(string itemName)
    {
        await Clock.Delay(ArrivalMilliseconds);
        var effects = ResourcesLocator.ParcticlesDB;
        if (effects.TryGetElement(itemName, out var effect, false) || effects.TryGetElement("fallback", out effect))
            ParticleSpawner.SpawnParticle(effect.Template);
    }

    async Task PlayAsync(InventoryItem item, PlayerHands hands)
    {
        try
        {
            if (item.type is not ("investigation_item" or "attack_item" or "defense_item"))
                return;
            ShowEffect(item.name).Forget();
            await (item.name switch
            {
                InvestigationInventoryPanel.GENERIC_TOOL_ID => hands.PlayInvestigationGenericAnimation(),
                CombatInventoryPanel.GENERIC_TOOL_ID => hands.PlayeAttackGenericAnimation(),
                _ => hands.PlayeGeneralItemAnimation(item),
            });
        }
        finally
        {
            PlayerController.StateMachine.ChangeState(PlayerController.IdleState);
        }
    }
}
