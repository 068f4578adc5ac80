/*
 * Receives the achievements as one nullable list per kind, then joins them into a single array.
 * Initilze has to run after the lists are filled, since AllAchievements is empty until then.
 */
using System.Text.Json.Serialization;

namespace ApiGloomkin.DTO;

/// <summary>Every achievement, by kind.</summary>
public sealed class GetAchievementsResponse
{
    public List<AskQuestion>? ask_questions;
    public List<CaptureSuspect>? capture_suspect;
    public List<CollectCurrency>? collect_currency;
    public List<ConsecutiveCaptureMonsters>? consecutive_capture_monsters;
    public List<DiscoverMonsterWithoutItems>? discover_monster_without_items;
    public List<UnlockScenery>? unlock_scenery;
    public List<LoseBattle>? lose_battle;
    public List<UseItem>? use_item;

    /// <summary>Filled by <see cref="Initilze"/>, not by the server.</summary>
    [JsonIgnore]
    public AchievementBase[] AllAchievements { get; set; } = [];

    public AchievementBase[] GetAllItemsInArray()
    {
        // A kind left out here would be missing from AllAchievements and not be marked as
        // unlocked; a null list counts as empty.
        IEnumerable<AchievementBase>?[] kinds =
        [
            ask_questions, capture_suspect, collect_currency, consecutive_capture_monsters,
            discover_monster_without_items, unlock_scenery, lose_battle, use_item,
        ];
        return [.. kinds.SelectMany(kind => kind ?? [])];
    }

    /// <summary>Lists all kinds together and marks those with these names as unlocked.</summary>
    public void Initilze(List<string> unlockedAchievements)
    {
        AllAchievements = GetAllItemsInArray();
        // The array holds the same objects as the lists, so marks show in both. With |=, a later
        // call without a name does not lock it again.
        foreach (var achievement in AllAchievements)
            achievement.Unlocked |= unlockedAchievements.Contains(achievement.name);
    }
}
