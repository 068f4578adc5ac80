/*
 * Answers a press on one of a category's three kinds of item. Open looks through what is held of
 * that kind: if something suits the category, the inventory view opens on it, and otherwise only a
 * refusing sound plays.
 */
using static Gloomkin.GInventoryPanel;

namespace Gloomkin;

/// <summary>A category's card in the inventory: each button shows what is held of that kind, if anything.</summary>
public sealed class CategorizedInvetoryButton(CategoryCardParts parts) : CategorizedButton(parts)
{
    public void SetContent(string category) => SetCategory(category);

    protected override void OnHitInvestigation() => Open(ItemKind.Investigation, GInvenotry.INVESTIGATION);

    protected override void OnHitAttack() => Open(ItemKind.Attack, GInvenotry.ATTACK);

    protected override void OnHitDefense() => Open(ItemKind.Defense, GInvenotry.DEFENSE);

    void Open(ItemKind kind, GInvenotry panel)
    {
        // One suitable stack is enough, and an empty holding finds none.
        if (kind.Held.Slots.Exists(slot => kind.IsFor(monsterCategory, slot.ItemName)))
            InventoryCategorizedView.Show(panel, kind.ViewName, monsterCategory);
        else
            AudioManager.PlaySoundEffect(SoundEffects.RewardNegative);
    }
}
