namespace Gloomkin;

/// <summary>A category's card in the shop: each button opens that kind's offers.</summary>
public sealed class ShopCategorizedButton(CategoryCardParts parts) : CategorizedButton(parts)
{
    List<StoreContent> investigationContents = [], attackContents = [], defenseContents = [];
    Func<ShopPanelBase> panelTemplate = null!;

    public void SetContent(
        List<StoreContent> investigation,
        List<StoreContent> attack,
        List<StoreContent> defense,
        Func<ShopPanelBase> template,
        string category)
    {
        (investigationContents, attackContents, defenseContents) = (investigation, attack, defense);
        panelTemplate = template;
        SetCategory(category);
    }

    protected override void OnHitInvestigation() => Open(ItemKind.Investigation, investigationContents);

    protected override void OnHitAttack() => Open(ItemKind.Attack, attackContents);

    protected override void OnHitDefense() => Open(ItemKind.Defense, defenseContents);

    void Open(ItemKind kind, List<StoreContent> contents)
    {
        if (contents.Count == 0)
            AudioManager.PlaySoundEffect(SoundEffects.RewardNegative);
        else
            ShopCategorizedView.Show(contents, kind.ViewName, kind.StoreName, color, panelTemplate);
    }
}
