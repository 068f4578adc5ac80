/*
 * Builds the rows once when it starts, and passes itself to each so that a row can ask for its
 * details page.
 */
namespace Gloomkin;

/// <summary>The monster manual: a row for each kind of suspect.</summary>
public sealed class Manual(
    MonsterManualDB db, Func<ManualItem> rowTemplate, Node container, ManualDetails manualDetails) : Component
{
    public List<ManualItem> Items { get; } = [];

    public void ShowDetails(MonsterManualElement element)
    {
        // The signal goes out first; SetInfo then fills the page without being awaited.
        ManualDetails.ShowSignal.Send();
        manualDetails.SetInfo(element).Forget();
    }

    protected override void OnStarted()
    {
        // The entry called "default" gets no row.
        foreach (var element in db.Elements.Where(element => element.ID != "default"))
        {
            var row = rowTemplate();
            container.Add(row.Node);
            row.Fill(element, this);
            Items.Add(row);
        }
    }
}
