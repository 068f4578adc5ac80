/*
 * Creates one entry for each suspect id, in the order given, and keeps them in Items, from which
 * DiaryLog copies them as soon as Fill returns.
 */
namespace Gloomkin;

/// <summary>One scenery's page of the diary.</summary>
public sealed class DiaryLogPanel(View uIView, Node container, Func<DiaryLogPanelItem> entryTemplate) : Component
{
    public View UIView => uIView;

    public List<DiaryLogPanelItem> Items { get; } = [];

    public void Fill(List<string> suspects, DiaryLog diaryLog)
    {
        foreach (var id in suspects)
        {
            var entry = entryTemplate();
            container.Add(entry.Node);
            entry.Fill(id, diaryLog);
            Items.Add(entry);
        }
    }
}
