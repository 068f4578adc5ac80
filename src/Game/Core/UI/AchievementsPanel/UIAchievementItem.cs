/*
 * Shows one achievement at a time and can be refilled with another. Fill sets the texts, icon and
 * state, while a subscription held for the cell's lifetime repaints it when the achievement it
 * shows is reported.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>A cell of the achievements list: grey until the achievement that it holds is unlocked.</summary>
public sealed class UIAchievementItem(
    Image background, Image icon, Label nameLabel, Label descriptionLabel, Node unlockObject) : Component
{
    const float GRAY_AMOUNT = 1;

    /// <summary>
    /// Null until the first Fill; reports are compared with its name.
    /// </summary>
    AchievementBase? achievement;

    public required Color unlockBackgroundColor { get; init; }

    public required Color lockedBackgroundColor { get; init; }

    public void Fill(AchievementBase shown)
    {
        (achievement, Node.Name) = (shown, shown.name);
        nameLabel.Localized = new(LocalizedTables.ACHIEVEMENTS, shown.name);
        descriptionLabel.Localized = new(LocalizedTables.ACHIEVEMENTS, $"{shown.name}_desc");
        if (ResourcesLocator.AchievementIcons.TryGetElement(shown.name, out var picture))
            icon.Drawing = picture.Icon;
        // Needed on each fill, as a reused cell still wears the colours of its last achievement.
        ShowState(shown.Unlocked);
    }

    protected override void OnCreated() => AchiementTracker.OnAchievementReported.Subscribe(OnAchievementReported);

    protected override void OnDestroyed() => AchiementTracker.OnAchievementReported.Unsubscribe(OnAchievementReported);

    void OnAchievementReported(AchievementBase reported)
    {
        // The event reaches all subscribed cells, so each picks out its own by name.
        if (reported.name == achievement?.name)
            ShowState(unlocked: true);
    }

    /// <summary>
    /// Unlocked gives grey 0 and shows unlockObject; locked gives grey 1 and hides it.
    /// </summary>
    void ShowState(bool unlocked)
    {
        (icon.Grey, background.Color) = unlocked ? (0, unlockBackgroundColor) : (GRAY_AMOUNT, lockedBackgroundColor);
        unlockObject.Active = unlocked;
    }
}
