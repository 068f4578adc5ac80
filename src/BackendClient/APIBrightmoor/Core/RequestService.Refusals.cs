using System.Text.Json;
using Gloomkin;

namespace ApiBrightmoor.Core;

// What follows an error status: a new token, the caller's own decision, or the end of the program.
public sealed partial class RequestService
{
    const int NoticeTime = 5000;

    enum Verdict
    {
        Retry,
        TellCaller,
        GiveUp,
    }

    /// <summary>Tells the player that the game cannot go on without its server, and quits.</summary>
    public static Task LostConnection() => CloseWithNotice("Lost connection", "api_error_lost_connection");

    /// <summary>
    /// The backend's own reason for an error status. None when the answer has no error envelope: then a proxy or
    /// gateway spoke, most often while the backend behind it restarts, and the exchange counts as a failed connection.
    /// </summary>
    static ApiResponse<object>.ApiError? RefusalOf(HttpExchange exchange)
    {
        try
        {
            return Json.Read<ApiResponse<object>>(exchange.Text)?.error;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string NotTheBackend(HttpExchange exchange) => $"{exchange.ResponseCode} without the backend's envelope";

    static async Task<Verdict> HandleRefusal(string url, long status, ApiResponse<object>.ApiError error)
    {
        Log.Error($"{status} - Request {url} failed: {error.message}");
        switch (error.code)
        {
            case "GameVersionUnavailable":
                Log.Error("Game version unavailable");
                await UpdateRequired();
                return Verdict.GiveUp;
            case "GameUnavailable":
                Log.Error("Game unavailable");
                await Maintenance();
                return Verdict.GiveUp;
            case var _ when isSignIn(url):
                Log.Error($"Sign in failed {error.message}");
                await LostConnection();
                return Verdict.GiveUp;
            case var _ when isRefreshToken(url):
                Log.Error($"Refresh token failed {error.message}");
                return await Reauthenticate(ApiController.SignInPlayer);
            case "InvalidToken":
                Log.Error($"Token expired {error.message}");
                return await Reauthenticate(ApiController.RefreshToken);
            default:
                Log.Error($"Request {url} failed: {error.message}");
                return Verdict.TellCaller;
        }
    }

    static async Task<Verdict> Reauthenticate<T>(Func<Task<ApiResponse<T>?>> request)
    {
        await Pause();
        return await request() is { success: true } ? Verdict.Retry : Verdict.GiveUp;
    }

    static async Task UpdateRequired()
    {
        await Pause();
        ShowNotice("Update required", "api_update_required");
        await Clock.Delay(1000);
        if (!Application.IsQuitting)
            await UIRequiredUpdate.RequestUpdate();
    }

    static async Task Maintenance()
    {
        await Pause();
        await CloseWithNotice("Maintenance", "api_error_maintenance");
    }

    static async Task CloseWithNotice(string reason, string titleKey)
    {
        if (Application.IsQuitting)
            return;
        ShowNotice(reason, titleKey);
        await Clock.Delay(NoticeTime);
        QuitApp();
    }

    static void ShowNotice(string reason, string titleKey)
    {
        Application.SetFailed();
        Log.Error($"[BM][RequestService] {reason}");
        UINotification.ShowError(titleKey, "api_error_closing_app");
    }

    // The last flush has only a few seconds, too few to sit out the pauses of a re-authentication.
    static Task Pause() => Clock.Delay(Application.IsQuitting ? 0 : delay);

    static void QuitApp() => Application.Quit();
}
