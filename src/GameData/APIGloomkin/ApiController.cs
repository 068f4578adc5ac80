/*
 * Gives each server call a typed method: it picks the path and response record and forwards to
 * Backend, keeping no state and not inspecting the answer. The game's own calls name a path from
 * EndPoints, while the generic ones only supply the game's types. Each task can yield null, so
 * callers must check for that before reading the response. The alias is needed because this class
 * is itself called ApiController.
 */
using Backend = ApiBrightmoor.ApiController;

namespace ApiGloomkin;

/// <summary>The game's own endpoints, and the generic ones typed with the game's records.</summary>
public static class ApiController
{
    public static Task<ApiResponse<GetGloomkinDataResponse>?> GetGloomkinData(bool closeOnError) =>
        Backend.Get<GetGloomkinDataResponse>(EndPoints.GET_GLOOMKIN_DATA, closeOnError);

    /// <summary>
    /// The name is escaped so that it stays one query value: "old town&amp;1" is sent as
    /// "old%20town%261".
    /// </summary>
    public static Task<ApiResponse<GetSceneryDataResponse>?> GetSceneryData(string scenery, bool closeOnError) =>
        Backend.Get<GetSceneryDataResponse>(
            $"{EndPoints.GET_SCENERY_DATA}?key={Uri.EscapeDataString(scenery)}", closeOnError);

    public static Task<ApiResponse<InitializeGameResponse>?> InitializeGame(bool closeOnError) =>
        Backend.Post<InitializeGameResponse>(EndPoints.INITIALIZE_GAME, new { }, closeOnError);

    public static Task<ApiResponse<PlayerLevelUpResponse>?> PlayerLevelUp() =>
        Backend.Post<PlayerLevelUpResponse>(EndPoints.PLAYER_LEVEL_UP, new { });

    /// <summary>
    /// The parameter's name also names the property of the body, so renaming it changes what is
    /// posted.
    /// </summary>
    public static Task<ApiResponse<PlayerChangeUsernameResponse>?> PlayerChangeUsername(string username) =>
        Backend.Post<PlayerChangeUsernameResponse>(EndPoints.PLAYER_CHANGE_USERNAME, new { username });

    // Typed as object, each action is written with the fields of its own kind.
    public static Task<ApiResponse<SyncActionsResponse>?> SyncActions(
        List<Gloomkin.PlayerActions.SyncAction> actionsToSend, string idempotencyKey) =>
        Backend.Post<SyncActionsResponse>(
            EndPoints.SYNC_ACTIONS,
            new { actions = actionsToSend.ToArray<object>() },
            idempotencyKey: idempotencyKey);

    public static Task<ApiResponse<GetAchievementsResponse>?> GetAchievements() =>
        Backend.GetAchievements<GetAchievementsResponse>();

    public static Task<ApiResponse<GetMyAchievementsResponse>?> GetMyAchievements() =>
        Backend.GetMyAchievements<GetMyAchievementsResponse>();

    public static Task<ApiResponse<GetStoresResponse>?> GetStores() => Backend.GetStores<GetStoresResponse>();

    public static Task<ApiResponse<GetLeaderboardsResponse>?> GetLeaderboardsRanking() =>
        Backend.GetLeaderboardsRanking<GetLeaderboardsResponse>();

    /// <summary>
    /// Player.Stats is the type in which the stats inside the answer are read.
    /// </summary>
    public static Task<ApiResponse<LinkPlatformResponse<Player.Stats>>?> LinkPlatform(string linkPlatform) =>
        Backend.LinkPlatform<Player.Stats>(linkPlatform);

    public static Task<ApiResponse<UnlinkPlatformResponse<Player.Stats>>?> UnlinkPlatform(string unlinkPlatform) =>
        Backend.UnlinkPlatform<Player.Stats>(unlinkPlatform);
}
