/*
 * Ties the signed-in account to a platform, or cuts the tie. Both methods first look through the
 * player's providers with IsLinked, which throws when nobody is signed in. They return null both
 * when there is nothing to do and when the attempt fails, and only the log tells these apart. A
 * successful link also replaces the stored player and platform.
 */
using ApiBrightmoor.Controllers;

namespace ApiBrightmoor;

// Linking the account to a platform, and unlinking it.
public sealed partial class ApiController
{
    public static Task<ApiResponse<LinkPlatformResponse<T>>?> LinkPlatform<T>(string linkPlatform) =>
        Scope.Process.Run(async () =>
        {
            // Stands before the try, so the exception for a missing player is not caught below and
            // turned into null.
            if (IsLinked(linkPlatform))
            {
                Log.Warning("Player already linked with Play Games");
                return null;
            }

            try
            {
                // For any other platform the first test fails and nothing is requested; control
                // drops to the error log and null.
                if (linkPlatform == Platforms.PLAY_GAMES
                    && await PlayGamesController.LinkPlayGames<T>() is { success: true, data: { } data } response)
                {
                    Log.Info("Player linked with Play Games");
                    (Instance.player, Instance.platform) = (data.player, Platforms.PLAY_GAMES);
                    return response;
                }

                Log.Error($"Error on LinkPlatform: Platform {linkPlatform} not available");
            }
            catch (Exception error)
            {
                Log.Error($"Error on LinkPlayGames: {error.Message}");
            }

            return null;
        });

    public static async Task<ApiResponse<UnlinkPlatformResponse<T>>?> UnlinkPlatform<T>(string unlinkPlatform)
    {
        if (!IsLinked(unlinkPlatform))
        {
            Log.Warning("Player not linked with Play Games");
            return null;
        }

        var path = unlinkPlatform switch
        {
            Platforms.PLAY_GAMES => EndPoints.UNLINK_PLAYGAMES,
            Platforms.GAME_CENTER => EndPoints.UNLINK_GAMECENTER,
            Platforms.STEAM => EndPoints.UNLINK_STEAM,
            _ => null,
        };
        // An unknown platform has no path, so it ends in the log without a request, just as a
        // refused one does after it.
        if (path is not null && await Post<UnlinkPlatformResponse<T>>(path, null) is { success: true } response)
            return response;
        Log.Error($"Error on UnlinkPlatform: Platform {unlinkPlatform} not available");
        return null;
    }

    static bool IsLinked(string platform) =>
        (Instance.Player ?? throw new InvalidOperationException("No player is signed in."))
        .providers.Exists(provider => provider.name == platform);
}
