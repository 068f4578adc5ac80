/*
 * Signs the player in, renews the access token and reports achievements by the route that the
 * sign-in used. SignInPlayer tries PlayGamesController and then CustomController, and Accept
 * stores the state of the one that worked. RefreshToken replaces only the token and the player, so
 * the platform on which ReportAchievement branches stays as it was.
 */
using ApiBrightmoor.Controllers;

namespace ApiBrightmoor;

// Signing in, staying signed in, and what depends on the platform that was used.
public sealed partial class ApiController
{
    const string AuthMethodKey = "AuthMethod";

    /// <summary>
    /// Signs in through the platform's game service if it can, and else with the device's identifier.
    /// </summary>
    public static Task<ApiResponse<SignInResponse>?> SignInPlayer() => Scope.Process.Run(async () =>
    {
        try
        {
            var byPlatform = await PlayGamesController.SignInWithPlayGames(closeOnError: false);
            // A null answer, as when the platform gave no token, is refused by Accept, and the
            // device's sign-in below takes over. An exception leads there too.
            if (Instance.Accept(byPlatform, Platforms.PLAY_GAMES))
                return byPlatform;
        }
        catch (Exception error)
        {
            Log.Error($"Error on SignInWithGooglePlay: {error.Message}");
        }

        // The answer is returned even if Accept refused it, so a result that is not null does not
        // by itself mean that the player is signed in.
        var byDevice = await CustomController.SignInWithCustomId(closeOnError: true);
        Instance.Accept(byDevice, Platforms.CUSTOM_ID);
        return byDevice;
    });

    public static Task<ApiResponse<RefreshTokenResponse>?> RefreshToken() => Scope.Process.Run(async () =>
    {
        var response = await Post<RefreshTokenResponse>(EndPoints.REFRESH_TOKEN, new { });
        if (response is { success: true, data: { } data })
            (Instance.accessToken, Instance.player) = (data.accessToken, data.player);
        return response;
    });

    public static Task<ApiResponse<AddAchievementResponse>?> ReportAchievement(string achievementName) =>
        Scope.Process.Run(async () =>
        {
            try
            {
                // Awaited inside the try; returning the bare task would let its exception pass the
                // catch by.
                if (Instance.Platform == Platforms.PLAY_GAMES)
                    return await PlayGamesController.ReportAchievement(achievementName);
            }
            catch (Exception error)
            {
                Log.Error($"Error on ReportAchievement: {error.Message}");
                return null;
            }

            // Before the first sign-in the platform is null, so nothing is reported and the result
            // is null.
            return Instance.Platform == Platforms.CUSTOM_ID
                ? await CustomController.AddPlayerAhievement(achievementName)
                : null;
        });

    /// <summary>Stores a sign-in; one without the player's record is no sign-in, since everything after reads it.</summary>
    bool Accept(ApiResponse<SignInResponse>? response, string method)
    {
        if (response is not { success: true, data: { player: not null } data })
            return false;
        Log.Info($"Player Username: {data.player.username}");
        Settings.SetString(AuthMethodKey, method);
        (accessToken, catalogReference) = (data.accessToken, data.catalogReference);
        (player, platform) = (data.player, method);
        return true;
    }
}
