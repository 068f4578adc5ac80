/*
 * Signs in with the device's identifier, sent as customId, and reports achievements straight to
 * the backend under CUSTOM_ID, with no game service to ask first.
 */
namespace ApiBrightmoor.Controllers;

/// <summary>The account that belongs to this device's identifier.</summary>
public static class CustomController
{
    public static Task<ApiResponse<SignInResponse>?> SignInWithCustomId(bool closeOnError) =>
        ApiController.Post<SignInResponse>(
            EndPoints.SIGNIN_WITH_CUSTOM_ID, new { customId = ApiController.Instance.DeviceId }, closeOnError);

    public static Task<ApiResponse<AddAchievementResponse>?> AddPlayerAhievement(string achievementId) =>
        ApiController.AddAchievement(achievementId, Platforms.CUSTOM_ID);
}
