/*
 * Signs in, links accounts and reports achievements through the platform's game service. Signing
 * in and linking both begin with GetPlayGamesToken and post nothing when it yields no code.
 * Reporting needs the list that pairs the backend's achievement identifiers with the platform's,
 * which InitializeAchivements fetches and keeps in a cache shared by later calls.
 */
namespace ApiBrightmoor.Controllers;

/// <summary>The account that belongs to the platform's game service.</summary>
public static class PlayGamesController
{
    /// <summary>A player who turns the sign-in down this often plays with the device's account instead.</summary>
    const int MaxPrompts = 3;

    static readonly PerRun<Cache> Achievements = new(() => new());

    static IGameService GameService => ApiController.Instance.GameService;

    public static async Task<string?> GetPlayGamesToken()
    {
        // Unavailable ends the loop at once, since asking again would not help. Any other failure
        // uses up one of the three tries, and so does a success that brings no server code.
        for (var prompt = 0; prompt < MaxPrompts; prompt++)
        {
            var status = await GameService.Authenticate();
            if (status == SignInStatus.Unavailable)
                break;
            if (status == SignInStatus.Success
                && await GameService.RequestServerSideAccess(forceRefreshToken: false) is { } code)
                return code;
            // Lets a frame pass before the next try, so the game keeps running between prompts.
            await Clock.NextFrame();
        }

        return null;
    }

    public static async Task<ApiResponse<SignInResponse>?> SignInWithPlayGames(bool closeOnError) =>
        await GetPlayGamesToken() is { } token
            ? await ApiController.Post<SignInResponse>(EndPoints.SIGNIN_WITH_PLAYGAMES, new { token }, closeOnError)
            : null;

    public static async Task<ApiResponse<LinkPlatformResponse<T>>?> LinkPlayGames<T>() =>
        await GetPlayGamesToken() is { } token
            ? await ApiController.Post<LinkPlatformResponse<T>>(EndPoints.LINK_PLAYGAMES, new { token })
            : null;

    /// <summary>Fetches the platform's identifiers for the achievements, unless they are known already.</summary>
    public static async Task<bool> InitializeAchivements()
    {
        var cache = Achievements.Value;
        if (cache.isInitializedAchievements)
            return true;
        // One pattern turns away a missing answer, an unsuccessful one and one without a list. The
        // flag then stays false, so the next report fetches again.
        if (await ApiController.GetPlatformAchievements(Platforms.PLAY_GAMES)
            is not { success: true, data.platformAchievements: { } achievements })
        {
            Log.Error("Failed to get achievements by platform");
            return false;
        }

        Log.Info($"Initializing PlayGames with {achievements.Count} achievements");
        (cache.platformAchievements, cache.isInitializedAchievements) = (achievements, true);
        return true;
    }

    public static async Task<bool> PlayGamesReportAchievement(string achievementId, double progress)
    {
        var reported = await GameService.ReportProgress(achievementId, progress);
        if (reported)
            Log.Info($"Achievement unlocked: {achievementId}");
        else
            Log.Error($"Failed to unlock achievement: {achievementId}");
        return reported;
    }

    /// <summary>Tells the platform first, and the backend only once the platform has taken it.</summary>
    public static async Task<ApiResponse<AddAchievementResponse>?> ReportAchievement(string achievementName)
    {
        // The chain stops at the first step that fails, logs it and falls to the null below. For
        // an entry with id "first" and platformId "p1", the lookup goes by "first", the platform
        // is told "p1", and the backend is told "first" again.
        if (!await InitializeAchivements())
            Log.Error("Failed to initialize achievements");
        else if (Achievements.Value.platformAchievements.Find(entry => entry.id == achievementName) is not { } known)
            Log.Error("Achievement not found");
        else if (!await PlayGamesReportAchievement(known.platformId, 100.0))
            Log.Error("PlayGames failed to report achievement");
        else
            return await ApiController.AddAchievement(known.id, Platforms.PLAY_GAMES);
        return null;
    }

    sealed class Cache
    {
        public List<PlatformAchievement> platformAchievements = [];
        /// <summary>
        /// Kept apart from the list, because an empty list may also be a fetched one and must not
        /// be fetched again.
        /// </summary>
        public bool isInitializedAchievements;
    }
}
