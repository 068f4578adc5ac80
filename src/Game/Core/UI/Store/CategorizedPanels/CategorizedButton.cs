/*
 * Dresses a category's card and routes its three buttons to handlers that a subclass supplies.
 * SetCategory is the way in: it stores the name and colour, sets the picture and label, stocks the
 * three shelves, and only then binds the clicks. They are released when the card is destroyed.
 */
namespace Gloomkin;

/// <summary>A category's card, with a button for each kind of item.</summary>
public abstract class CategorizedButton(CategoryCardParts parts) : Component
{
    public string monsterCategory { get; private set; } = "";

    /// <summary>The category's HTML colour, or empty when it has none.</summary>
    protected string color { get; private set; } = "";

    protected abstract void OnHitInvestigation();

    protected abstract void OnHitAttack();

    protected abstract void OnHitDefense();

    protected virtual void HandleSubscriptions()
    {
        parts.investigationBtn.Button.Clicked += OnHitInvestigation;
        parts.attackBtn.Button.Clicked += OnHitAttack;
        parts.defenseBtn.Button.Clicked += OnHitDefense;
    }

    protected virtual void HandleUnsubscriptions()
    {
        parts.investigationBtn.Button.Clicked -= OnHitInvestigation;
        parts.attackBtn.Button.Clicked -= OnHitAttack;
        parts.defenseBtn.Button.Clicked -= OnHitDefense;
    }

    protected override void OnDestroyed() => HandleUnsubscriptions();

    /// <summary>
    /// Call it once for each card: every call binds the handlers again, so after a second one a
    /// single click would run its handler twice.
    /// </summary>
    protected void SetCategory(string category)
    {
        (monsterCategory, color) = (category, CategoriesColor.CategoryColors.GetValueOrDefault(category, ""));
        Node.Name = $"Category {category}";
        // A colour that does not parse leaves the background as the scene made it.
        if (Color.TryParse(color, out var tint))
            parts.background.Color = tint;
        if (ResourcesLocator.MonsterManualDB.TryGetElement(category, out var emblem))
            parts.icon.Drawing = emblem.Icon;
        parts.label.Localized = new(LocalizedTables.UI, $"category_{category}");

        parts.investigationBtn.Stock(ItemKind.Investigation, category);
        parts.attackBtn.Stock(ItemKind.Attack, category);
        parts.defenseBtn.Stock(ItemKind.Defense, category);
        HandleSubscriptions();
    }
}
