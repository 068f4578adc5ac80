/*
 * Fills the page with one entry's texts and picture, and scrolls it to its start on new content
 * and on each showing.
 */
namespace Gloomkin;

/// <summary>The manual's page on one kind of suspect.</summary>
public sealed class ManualDetails(View UIView, Label title, Label description, Image picture, ScrollArea scrollRect)
    : Component
{
    public static readonly Signal ShowSignal = new("Manual", "Details");

    public async Task SetInfo(MonsterManualElement element)
    {
        title.Localized = new(LocalizedTables.UI, element.ID);
        description.Localized = new(LocalizedTables.SUS_TYPE_DESC, element.DescriptionID);
        picture.Drawing = element.Icon;
        // Gives the layout a frame to take in the new text before the scroll position is reset.
        await Clock.NextFrame();
        scrollRect.ScrollToStart();
    }

    protected override void OnCreated() => UIView.ShowStarted += scrollRect.ScrollToStart;
}
