/*
 * Shows one index entry: Fill stores the element with its manual and draws both title and icon,
 * and a click passes that element back to the manual.
 */
namespace Gloomkin;

/// <summary>One kind of suspect in the manual's index.</summary>
public sealed class ManualItem(Button button, Image icon, Label title) : Component
{
    MonsterManualElement data = null!;
    Manual manual = null!;

    public void Fill(MonsterManualElement element, Manual owner)
    {
        (data, manual, Node.Name) = (element, owner, $"Manual {element.ID}");
        title.Localized = new(LocalizedTables.UI, element.ID);
        icon.Drawing = element.Icon;
    }

    /// <summary>
    /// The lambda reads the fields at click time, so Fill may run after this but must precede any
    /// click.
    /// </summary>
    protected override void OnCreated() => button.Clicked += () => manual.ShowDetails(data);
}
