/*
 * Gives the rest of the game static access to what the load methods have stored on the
 * controller's instance. Data the game cannot run without goes through Loaded, which throws if it
 * is read too early; optional data falls back to an empty list or null. Each property reads its
 * field afresh, so it follows a reload, while a reference kept by a caller may not. A fallback
 * list is new on each read, so anything added to it is lost.
 */
using System.Runtime.CompilerServices;

namespace Gloomkin;

// The live objects, for reading after OnDataLoaded. A list that the server did not send is empty.
public sealed partial class DataController
{
    /// <summary>
    /// The config lists below read through this, so they throw before the game data has loaded and
    /// are empty only when the loaded answer lacks them.
    /// </summary>
    public static GetGloomkinDataResponse GetGloomkinDataResponse => Loaded(Instance.gloomkinData);

    public static List<Currency> Currencies => GetGloomkinDataResponse.currency ?? [];

    public static List<Diary> Diaries => GetGloomkinDataResponse.diary ?? [];

    public static List<Scenery> Sceneries => GetGloomkinDataResponse.scenery ?? [];

    public static List<Character> Characters => GetGloomkinDataResponse.character ?? [];

    public static List<InvestigationItem> InvestigationItems => GetGloomkinDataResponse.investigation_item ?? [];

    public static List<AttackItem> AttackItems => GetGloomkinDataResponse.attack_item ?? [];

    public static List<DefenseItem> DefenseItems => GetGloomkinDataResponse.defense_item ?? [];

    public static List<SuspectScapeConfig> SuspectScapeConfigs => GetGloomkinDataResponse.suspect_scape_config ?? [];

    public static List<AdsConfig> AdsConfigs => GetGloomkinDataResponse.ads_config ?? [];

    public static List<NotificationsConfig> NotificationsConfigs => GetGloomkinDataResponse.notifications_config ?? [];

    public static List<PlayerLevelUpConfig> PlayerLevelUpConfigs =>
        GetGloomkinDataResponse.player_level_up_config ?? [];

    public static List<PlayerUsernameConfig> PlayerUsernameConfigs =>
        GetGloomkinDataResponse.player_username_config ?? [];

    public static string CurrentScenery => Loaded(Instance.currentScenery);

    /// <summary>
    /// Throws if the current scenery has no entry yet. LoadPlayerAndScenery sets the name before it
    /// loads the data, so at start-up there is a moment when this cannot be read.
    /// </summary>
    public static GetSceneryDataResponse GetCurrentSceneryData => Instance.sceneryData[CurrentScenery];

    /// <summary>
    /// Reads the first scenery_suspects entry, the same path that LoadSceneryData checks for at
    /// least one suspect before it stores an answer.
    /// </summary>
    public static List<ScenerySuspets.Suspect>? Suspects =>
        GetCurrentSceneryData.scenery_suspects?.FirstOrDefault()?.value?.suspects;

    /// <summary>
    /// Created empty with the controller and never replaced, since its field is readonly, so a kept
    /// reference stays current.
    /// </summary>
    public static List<SelectSuspect> SelectedSuspects => Instance.selectedSuspects;

    /// <summary>
    /// Null when the load failed, which start-up tolerates; the achievement lists below are then
    /// empty.
    /// </summary>
    public static GetAchievementsResponse? GetAchievementsResponse => Instance.achievements;

    public static List<AskQuestion> AskQuestions => GetAchievementsResponse?.ask_questions ?? [];

    public static List<CaptureSuspect> CaptureSuspects => GetAchievementsResponse?.capture_suspect ?? [];

    public static List<CollectCurrency> CollectCurrencies => GetAchievementsResponse?.collect_currency ?? [];

    public static List<ConsecutiveCaptureMonsters> ConsecutiveCaptureMonsters =>
        GetAchievementsResponse?.consecutive_capture_monsters ?? [];

    public static List<DiscoverMonsterWithoutItems> DiscoverMonsters =>
        GetAchievementsResponse?.discover_monster_without_items ?? [];

    public static List<LoseBattle> LoseBattles => GetAchievementsResponse?.lose_battle ?? [];

    public static List<UnlockScenery> UnlockSceneries => GetAchievementsResponse?.unlock_scenery ?? [];

    public static List<UseItem> UseItems => GetAchievementsResponse?.use_item ?? [];

    public static List<Score> LeaderboardsRespect => Instance.leaderboards?.score ?? [];

    /// <summary>
    /// The store lists are empty until LoadStoresData succeeds; OnStoresLoaded tells when to read
    /// them again.
    /// </summary>
    public static List<CharacterItemsStore> CharacterItemsStore => Instance.stores?.character_item_store ?? [];

    public static List<SceneriesStore> SceneriesStore => Instance.stores?.scenery_store ?? [];

    public static List<AttackItemsStore> AttackItemsStore => Instance.stores?.attack_item_store ?? [];

    public static List<DefenseItemsStore> DefenseItemsStore => Instance.stores?.def_item_store ?? [];

    public static List<InvestigationItemsStore> InvestigationItemsStore => Instance.stores?.inv_item_store ?? [];

    public static List<AttackBoxStore> AttackBoxStore => Instance.stores?.attack_box_store ?? [];

    public static List<DefenseBoxStore> DefenseBoxStore => Instance.stores?.def_box_store ?? [];

    public static List<InvestigationBoxStore> InvestigationBoxStore => Instance.stores?.inv_box_store ?? [];

    /// <summary>
    /// A level-up, a change of name or a reload puts a new object here. Read it again after an
    /// await, or a write may land on the old player and be lost.
    /// </summary>
    public static Player Player => Loaded(Instance.player);

    public static Player.Inventory PlayerInventory => Loaded(Instance.playerInventory);

    /// <summary>
    /// LoadPlayerData stores an empty list when the server sends none, so null here means not
    /// loaded, and throwing is right. The gifts work the same way.
    /// </summary>
    public static List<Player.Achievement> PlayerAchievements => Loaded(Instance.playerAchievements);

    public static List<Gift> PlayerGifts => Loaded(Instance.playerGifts);

    public static List<SuspectsSceneryDiary> SuspectsSceneryDiary => Instance.suspectsSceneryDiary ?? [];

    public static List<Question> Questions => Instance.questions ?? [];

    public static List<Answer> Answers => Instance.answers ?? [];

    /// <summary>
    /// The compiler fills in the name of the calling property, so an early read of Player fails
    /// with "Player was read before the data had loaded."
    /// </summary>
    static T Loaded<T>(T? data, [CallerMemberName] string name = "") where T : class =>
        data ?? throw new InvalidOperationException($"{name} was read before the data had loaded.");
}
