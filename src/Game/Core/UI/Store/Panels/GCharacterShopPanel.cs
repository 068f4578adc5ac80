/*
 * Asks for the character shop's tutorial as the list starts to show, before the base unlocks and
 * reprices the cells.
 */
namespace Gloomkin;

/// <summary>A list of characters.</summary>
public sealed class GCharacterShopPanel(View view, RecyclingList list) : BaseShopPanel<CharacterShopItem>(view, list)
{
    public override void OnStartShow()
    {
        TutorialManager.LaunchOnce<CharactersShopnTutorial>(TutorialPrefs.CHARACTER_STORE_TUTORIAL).Forget();
        base.OnStartShow();
    }
}
