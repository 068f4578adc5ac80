/*
 * Opens the shop's offers for one category, with one kind of item behind each button. SetContent
 * takes the three lists, looks up the store names and keeps the way to make a list panel, then
 * sets the category. A click goes through Open, which either plays a refusal sound or launches
 * that kind's tutorial and hands the offers to ShopCategorizedView.
 */
namespace Gloomkin;

/// <summary>A category's card in the shop: each button opens that kind's offers.</summary>
public sealed class ShopCategorizedButton(CategoryCardParts parts) : CategorizedButton(parts)
{
    List<StoreContent> investigationContents = [], attackContents = [], defenseContents = [];
    string investigationShop = "", attackShop = "", defenseShop = "";
    /// <summary>
    /// Called anew for each opening, because the view destroys its panel when it hides.
    /// </summary>
    Func<ShopPanelBase> panelTemplate = null!;

    public void SetContent(
        List<StoreContent> investigation,
        List<StoreContent> attack,
        List<StoreContent> defense,
        Func<ShopPanelBase> template,
        string category)
    {
        (investigationContents, attackContents, defenseContents) = (investigation, attack, defense);
        (investigationShop, attackShop, defenseShop) =
            (ItemKind.Investigation.StoreName, ItemKind.Attack.StoreName, ItemKind.Defense.StoreName);
        panelTemplate = template;
        // Comes last because it binds the clicks, and a click reads the fields set above.
        SetCategory(category);
    }

    protected override void OnHitInvestigation() => Open<InvestigationShopTutorial>(
        ItemKind.Investigation, investigationContents, investigationShop, TutorialPrefs.INVESTIGATION_STORE_TUTORIAL);

    protected override void OnHitAttack() => Open<CombatShopTutorial>(
        ItemKind.Attack, attackContents, attackShop, TutorialPrefs.COMBAT_STORE_TUTORIAL);

    protected override void OnHitDefense() => Open<DefenseShopTutorial>(
        ItemKind.Defense, defenseContents, defenseShop, TutorialPrefs.DEFENSE_STORE_TUTORIAL);

    void Open<T>(ItemKind kind, List<StoreContent> contents, string store, string tutorialName)
        where T : ShopTutorial, new()
    {
        // With nothing to offer the click ends here: no tutorial is launched and no view opens.
        if (contents.Count == 0)
        {
            AudioManager.PlaySoundEffect(SoundEffects.RewardNegative);
            return;
        }

        TutorialManager.LaunchOnce<T>(tutorialName).Forget();
        ShopCategorizedView.Show(contents, kind.ViewName, store, color, panelTemplate);
    }
}
