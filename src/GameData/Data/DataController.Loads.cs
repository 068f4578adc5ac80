/*
 * Fetches each kind of data and keeps it in the fields that the accessors read. Server data goes
 * through Load, which skips the request when data is held, checks the answer and only then stores
 * it; local files go through LoadLocal. A failed load answers false but leaves the earlier data in
 * place. Exceptions from a request pass through to the caller, which start-up handles with
 * Attempt.
 */
using Api = ApiGloomkin.ApiController;

namespace Gloomkin;

// Each load answers whether its data is now held. Unless told to update, it asks for nothing that it holds already.
public sealed partial class DataController
{
    /// <summary>
    /// Keyed by scenery name and kept after the player leaves, so going back with update false
    /// needs no request.
    /// </summary>
    readonly Dictionary<string, GetSceneryDataResponse> sceneryData = [];
    readonly List<SelectSuspect> selectedSuspects = [];
    string? currentScenery;
    GetGloomkinDataResponse? gloomkinData;
    GetAchievementsResponse? achievements;
    GetLeaderboardsResponse? leaderboards;
    GetStoresResponse? stores;
    Player? player;
    Player.Inventory? playerInventory;
    List<Player.Achievement>? playerAchievements;
    List<Gift>? playerGifts;
    List<SuspectsSceneryDiary>? suspectsSceneryDiary;
    List<Question>? questions;
    List<Answer>? answers;

    public Task<bool> LoadGameData(bool update) => Load(
        gloomkinData,
        update,
        () => Api.GetGloomkinData(closeOnError: true),
        data => gloomkinData = data,
        isUsable: data => data is { scenery: not null, character: not null });

    /// <summary>
    /// Fetched data becomes the current scenery as it is stored. When the data is already held,
    /// store does not run and currentScenery stays as it was, so ChangeWorld and
    /// LoadPlayerAndScenery set it themselves.
    /// </summary>
    public Task<bool> LoadSceneryData(string scenery, bool update) => Load(
        sceneryData.GetValueOrDefault(scenery),
        update,
        () => Api.GetSceneryData(scenery, closeOnError: true),
        data => (currentScenery, sceneryData[scenery]) = (scenery, data),
        isUsable: data => data.scenery_suspects?.FirstOrDefault()?.value?.suspects is [_, ..]);

    /// <summary>
    /// The pattern also fails on a null player. The four fields change together with no await
    /// between them, so no reader sees a new player with an old inventory.
    /// </summary>
    public Task<bool> LoadPlayerData(bool update) => Load(
        player,
        update,
        () => Api.InitializeGame(closeOnError: true),
        data =>
        {
            (player, playerInventory) = (data.player, data.inventory);
            (playerAchievements, playerGifts) = (data.achievements ?? [], data.gifts ?? []);
        },
        isUsable: data => data is { player.stats: not null, inventory: not null });

    public Task<bool> LoadAchievements(bool update) =>
        Load(achievements, update, Api.GetAchievements, data => achievements = data);

    public Task<bool> LoadStoresData(bool update) => Load(stores, update, Api.GetStores, data =>
    {
        // Stored before the event is raised, so that listeners read the new stores. Data already
        // held raises nothing.
        stores = data;
        OnStoresLoaded.Raise();
    });

    public Task<bool> LoadLeaderboards(bool update) =>
        Load(leaderboards, update, Api.GetLeaderboardsRanking, data => leaderboards = data);

    public Task<bool> LoadPlayerAchievements(bool update) =>
        Load(playerAchievements, update, Api.GetMyAchievements, data => playerAchievements = data.achievements ?? []);

    public bool LoadQuestions(bool update) => LoadLocal(ref questions, update, LocalFiles.QUESTIONS);

    public bool LoadAnswers(bool update) => LoadLocal(ref answers, update, LocalFiles.ANSWERS);

    public bool LoadSuspectsSceneryDiary(bool update) =>
        LoadLocal(ref suspectsSceneryDiary, update, LocalFiles.SUSPECTS_DIARY);

    static async Task<bool> Load<T>(
        object? held,
        bool update,
        Func<Task<ApiResponse<T>?>> request,
        Action<T> store,
        Predicate<T>? isUsable = null)
    {
        if (held is not null && !update)
            return true;
        // Refuses a null response, a failed one and one without data. With no isUsable the
        // comparison is null == false, which is false, so the answer is accepted.
        if (await request() is not { success: true, data: { } data } || isUsable?.Invoke(data) == false)
            return false;
        store(data);
        return true;
    }

    static bool LoadLocal<T>(ref List<T>? held, bool update, string fileName)
    {
        if (held is not null && !update)
            return true;
        var read = LocalDataController.GetLocalResource<List<T>>(fileName);
        // A failed read keeps the list already held, yet the method still answers false.
        held = read ?? held;
        return read is not null;
    }
}
