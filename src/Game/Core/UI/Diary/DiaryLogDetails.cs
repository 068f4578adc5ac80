namespace Gloomkin;

/// <summary>A suspect's file: portrait, name and story.</summary>
public sealed class DiaryLogDetails(Label title, Label description, Image portrait, ScrollArea scrollRect) : Component
{
    public static readonly Signal ShowSignal = new("DiaryLog", "Details");

    public void SetInfo(string id)
    {
        title.Localized = new(LocalizedTables.SUSPECTS, id);
        description.Localized = new(LocalizedTables.SUSPECTS, $"{id}_lore");
        scrollRect.ScrollToStart();
    }

    /// <summary>Shows an entry's picture as the entry does: in colour, or as a silhouette.</summary>
    public void SetPortrait(Image icon) => (portrait.Drawing, portrait.Color) = (icon.Drawing, icon.Color);
}
