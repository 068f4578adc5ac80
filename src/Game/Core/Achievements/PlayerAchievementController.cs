/*
 * Builds one tracker per kind of achievement from the server catalogue, leaves out what the player
 * owns by name, and keeps the trackers that still have something to track. Initialize fills the
 * shared list and subscribes the trackers. After that, a reported achievement joins the owned ones
 * and a completed tracker leaves the list. CleanUp detaches the controller's own two handlers.
 */
using ApiGloomkin.DTO;
using BM.Achievement;

namespace Gloomkin;

/// <summary>Tracks the achievements that the player does not own yet. Its subscriptions end with the scene.</summary>
public sealed class PlayerAchievementController
{
    readonly List<AchiementTracker> trakers = [];

    public IReadOnlyList<AchiementTracker> Trakers => trakers;

    public void Initialize(GetAchievementsResponse catalogue)
    {
        // Attached before the early return below, so reports are recorded even when no tracker is
        // kept.
        AchiementTracker.OnAchievementReported.Subscribe(AchiementTracker_OnAchievementReported);
        InitializeAchievements(catalogue.ask_questions, new AskQuestionAT());
        InitializeAchievements(catalogue.capture_suspect, new CaptureSuspectAT());
        InitializeAchievements(catalogue.collect_currency, new CollectCurrencyAT());
        InitializeAchievements(catalogue.consecutive_capture_monsters, new ConsecutiveCaptureMonstersAT());
        InitializeAchievements(catalogue.discover_monster_without_items, new DiscoverMonsterWithoutItemsAT());
        InitializeAchievements(catalogue.unlock_scenery, new UnlockSceneryAT());
        InitializeAchievements(catalogue.lose_battle, new LoseBattleAT());
        InitializeAchievements(catalogue.use_item, new UseItemAT());
        if (trakers.Count == 0)
            return;

        trakers.ForEach(tracker => tracker.Subscribe());
        // Attached after the ForEach because its handler removes from the same list, and
        // List.ForEach throws if the list changes while it runs.
        AchiementTracker.OnCompleted.Subscribe(AchiementTracker_OnCompleted);
    }

    public void CleanUp()
    {
        AchiementTracker.OnAchievementReported.Unsubscribe(AchiementTracker_OnAchievementReported);
        AchiementTracker.OnCompleted.Unsubscribe(AchiementTracker_OnCompleted);
    }

    /// <summary>
    /// A null catalogue list counts as empty. With "a" and "b" in the catalogue and "a" owned, the
    /// tracker gets "b" alone; with both owned it has no containers and is dropped.
    /// </summary>
    void InitializeAchievements<T, W>(List<T>? achievements, AchievementTracker<T, W> tracker) where T : Achievement<W>
    {
        var owned = DataController.PlayerAchievements.Select(achievement => achievement.name).ToHashSet();
        tracker.Intialize((achievements ?? []).Where(achievement => !owned.Contains(achievement.name)));
        if (tracker.Containers.Count > 0)
            trakers.Add(tracker);
    }

    void AchiementTracker_OnCompleted(AchiementTracker tracker) => trakers.Remove(tracker);

    /// <summary>
    /// The next Initialize reads these names as owned and so leaves the achievement out.
    /// </summary>
    static void AchiementTracker_OnAchievementReported(AchievementBase achievement) =>
        DataController.PlayerAchievements.Add(new Player.Achievement(achievement.name));
}
