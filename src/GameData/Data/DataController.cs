using Api = ApiGloomkin.ApiController;

namespace Gloomkin;

/// <summary>
/// Starts the game up, holds all game and player data, and makes the changes that the server must hear of.
/// </summary>
public sealed partial class DataController(INotificationService notifications) : ProcessService<DataController>
{
    /// <summary>Raised at the end of start-up, and again for the new scene after each out-of-sync reload.</summary>
    public static GlobalEvent OnDataLoaded { get; } = new() { LogsFailures = true };

    public static GlobalEvent OnSceneryUpdated { get; } = new() { LogsFailures = true };

    public static GlobalEvent OnCharacterUpdated { get; } = new() { LogsFailures = true };

    public static GlobalEvent OnAdsRemoved { get; } = new() { LogsFailures = true };

    public static GlobalEvent OnStoresLoaded { get; } = new() { LogsFailures = true };

    /// <summary>Flushes the queue and asks for the next level. A failed flush fails the call.</summary>
    public static Task<ApiResponse<PlayerLevelUpResponse>?> PlayerLevelUp() => Scope.Process.Run(async () =>
    {
        var response = await Spend(Api.PlayerLevelUp);
        if (response is { success: true, data: { } data })
        {
            if (data.removesAds)
                Instance.RemoveAds();
            Instance.ReplacePlayer(data.player);
        }

        return response;
    });

    /// <summary>Flushes the queue and asks for the new name. A failed flush fails the call.</summary>
    public static Task<ApiResponse<PlayerChangeUsernameResponse>?> PlayerChangeUsername(string username) =>
        Scope.Process.Run(async () =>
        {
            var response = await Spend(() => Api.PlayerChangeUsername(username));
            if (response is { success: true, data: { } data })
                Instance.ReplacePlayer(data.player);
            return response;
        });

    /// <summary>
    /// Asks for a change that spends or grants, once the server has heard all that was played: a failed flush fails
    /// the call. An answer that never came or could not be read is none, and the change may have been made all the
    /// same, so the game takes the server's record before the player can spend again.
    /// </summary>
    public static Task<ApiResponse<T>?> Spend<T>(Func<Task<ApiResponse<T>?>> request) => Scope.Process.Run(async () =>
    {
        await ActionsSyncronizer.SendActions();
        ApiResponse<T>? response = null;
        try
        {
            response = await request();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        if (response is null && !Application.IsQuitting && !ApiBrightmoor.ApiController.Instance.IsAccountDeleted)
            Instance.Reconcile();
        return response;
    });

    /// <summary>Travels there, and answers whether it arrived. It never throws.</summary>
    public Task<bool> ChangeWorld(string scenaryName) => Scope.Process.Run(async () =>
    {
        var scene = Scenes.Current;
        ActionsSyncronizer.AddAction(new PlayerActions.ChangeScenery(scenaryName));
        if (!await Attempt(() => LoadSceneryData(scenaryName, update: false)))
        {
            Log.Error("Error loading scenery data");
            // The server may have heard of the journey already, so it is undone and not withdrawn.
            ActionsSyncronizer.AddAction(new PlayerActions.ChangeScenery(Player.stats.scenery));
            return false;
        }

        // A reload in the meantime has dropped the action, and takes the scenery from the server.
        if (Scenes.Current != scene)
            return false;
        currentScenery = Player.stats.scenery = scenaryName;
        OnSceneryUpdated.Raise();
        return true;
    });

    public void ChangeCharacter(string characterName)
    {
        ActionsSyncronizer.AddAction(new PlayerActions.ChangeCharacter(characterName));
        Player.stats.character = characterName;
        OnCharacterUpdated.Raise();
    }

    public void RemoveAds()
    {
        Player.isAdsEnabled = false;
        OnAdsRemoved.Raise();
    }

    // Play goes on while a request runs, so in what the game changes in place it is ahead of the server's record.
    void ReplacePlayer(Player fresh)
    {
        var live = Player.stats;
        fresh.stats.scenery = live.scenery;
        fresh.stats.character = live.character;
        fresh.stats.askedQuestionsCount = live.askedQuestionsCount;
        fresh.stats.consecutiveMonstersCaptured = live.consecutiveMonstersCaptured;
        player = fresh;
    }
}
