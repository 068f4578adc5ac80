/*
 * Applies a combat item to the current suspect or to the player. Set looks the item up in both
 * catalogues, and RequestUse goes by which lookup succeeded: an attack damages the suspect, a
 * defence goes to DefensiveEffect. OnUsed follows the effect and comes before the base class
 * handles the use.
 */
namespace Gloomkin;

/// <summary>An attack or defence item, which takes effect the moment it is pressed.</summary>
public class CombatItemSlot(SlotParts parts, Button useButton) : UIInventorySlot(parts, useButton)
{
    /// <summary>
    /// Both fields are replaced on each Set; if both were found, the attack would win.
    /// </summary>
    AttackItem? attackItem;
    DefenseItem? defenseItem;

    public enum CombatItemType
    {
        ATTACK,
        DEFENSE,
        NONE,
    }

    /// <summary>Raised after an item's effect.</summary>
    public static GlobalEvent<CombatItemSlot> OnUsed { get; } = new();

    public CombatItemType CItemType =>
        attackItem is not null
            ? CombatItemType.ATTACK
            : defenseItem is not null ? CombatItemType.DEFENSE : CombatItemType.NONE;

    /// <summary>What the player's character does to this suspect with bare hands.</summary>
    protected static uint BareHandsDamage => PlayerController.Local.Character.GetValue(SuspectType);

    /// <summary>
    /// Read afresh at each use, so values follow whichever suspect is present.
    /// </summary>
    static string SuspectType => SuspectController.Local.Suspect.type;

    public override void Set(IItemSlot<InventoryItem> slot)
    {
        // The lookups below read Item, so the base class must take the slot first.
        base.Set(slot);
        (attackItem, defenseItem) = (ItemCatalogue.Attack(Item.name), ItemCatalogue.Defense(Item.name));
    }

    public override Task RequestUse()
    {
        // The item adds to the bare hands: 3 for the character and 5 for the item deal 8.
        if (attackItem is not null)
            DealDamage((int)(BareHandsDamage + attackItem.GetValue(SuspectType)));
        else
            DefensiveEffect(defenseItem ?? throw new InvalidOperationException("Combat item type not defined"));
        OnUsed.Raise(this);
        return base.RequestUse();
    }

    protected static void DealDamage(int damage) => SuspectController.Local.DealDamage(damage);

    /// <summary>
    /// Only the punch, known by its name, never runs out.
    /// </summary>
    protected override bool SetIsInfinite(InventoryItem item) => item.name == CombatInventoryPanel.GENERIC_TOOL_ID;

    static void DefensiveEffect(DefenseItem item)
    {
        var player = PlayerController.Local;
        Log.Info($"[DefensiveEffect] {item.name} abilityType {item.customData.abilityType}");
        switch (item.customData.abilityType)
        {
            case "shield":
                player.Shield.Addprotection(new Shield(item.GetValue(SuspectType), item.name, item));
                break;
            case "damage_reduction":
                // The player gets a clone, not the very object this slot holds.
                player.AddDamageReductor((DefenseItem)item.Clone());
                break;
            case "health_recovery":
                player.LivingEntity.Heal((int)item.GetValue(SuspectType));
                break;
        }
    }
}
