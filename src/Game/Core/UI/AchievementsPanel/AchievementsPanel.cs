/*
 * Feeds the recycling list from the achievements catalogue. Loaded data triggers the one-time
 * setup, which passes the names already owned to the catalogue and starts the list. Later reports
 * only set a flag here, as the visible cells repaint themselves.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>The list of every achievement, which marks one as unlocked the moment that it is reported.</summary>
public sealed class AchievementsPanel(View uiView, RecyclingList list, Node emptyNotice)
    : Component, IRecyclingListSource
{
    const int PoolSize = 5;

    /// <summary>
    /// Empty until the data arrives, and also when there is no catalogue, so the item count is then
    /// 0.
    /// </summary>
    AchievementBase[] achievements = [];

    public int GetItemCount() => achievements.Length;

    public void SetCell(Component cell, int index) => (cell as UIAchievementItem)?.Fill(achievements[index]);

    protected override void OnCreated() => DataController.OnDataLoaded.Subscribe(OnDataLoaded);

    void OnDataLoaded()
    {
        DataController.OnDataLoaded.Unsubscribe(OnDataLoaded);
        AchiementTracker.OnAchievementReported.Subscribe(AchiementTracker_OnAchievementReported);

        var catalogue = DataController.GetAchievementsResponse;
        catalogue?.Initilze(DataController.PlayerAchievements.ConvertAll(owned => owned.name));
        // Has to be filled before list.Initialize, which takes this panel as its source.
        achievements = catalogue?.AllAchievements ?? [];
        emptyNotice.Active = achievements is [];
        list.Initialize(this, PoolSize);
        uiView.HideInstantly();
    }

    void AchiementTracker_OnAchievementReported(AchievementBase reported)
    {
        var listed = Array.Find(achievements, achievement => achievement.name == reported.name)
            ?? throw new InvalidOperationException(
                "[AchievementsPanel][AchiementTracker_OnAchievementReported] "
                + $"achievement width id {reported.name} not found in data collection");
        // Fill reads this flag, so a cell filled later shows the unlocked state too.
        listed.Unlocked = true;
    }
}
