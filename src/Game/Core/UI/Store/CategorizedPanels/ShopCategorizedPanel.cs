/*
 * Puts the cards on the page as the base does, then shows the empty notice only when there are
 * none.
 */
namespace Gloomkin;

/// <summary>The shop's page of category cards.</summary>
public sealed class ShopCategorizedPanel(View uIView, Node container, Node emptyNotice)
    : CategorizedPanel<ShopCategorizedButton>(uIView, container)
{
    public override void Set(List<ShopCategorizedButton> buttons)
    {
        base.Set(buttons);
        emptyNotice.Active = buttons.Count == 0;
    }
}
