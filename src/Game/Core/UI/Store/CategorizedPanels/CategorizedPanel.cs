/*
 * Keeps the cards of a page and adds each card's node to the container, at full scale, in the
 * order of the list.
 */
namespace Gloomkin;

/// <summary>A page of category cards.</summary>
public abstract class CategorizedPanel<T>(View uIView, Node container) : Component where T : CategorizedButton
{
    public View UIView => uIView;

    public List<T> shopCategorizedButtons { get; private set; } = [];

    public virtual void Set(List<T> buttons)
    {
        shopCategorizedButtons = buttons;
        foreach (var button in buttons)
            container.Add(button.Node).Scale = Vector2.One;
    }
}
