using System.Text.Json;
using Gloomkin;

namespace ApiBrightmoor.Core;

// What follows an error status: a new token, the caller's own decision, or the end of the program.
public sealed partial class RequestService
{
    const int NoticeTime = 5000;
    const string DiskIsFull = "its disk is full";

    static readonly PerRun<Explanation> explanation = new(() => new());

    enum Verdict
    {
        Retry,
        TellCaller,
        GiveUp,
    }

    /// <summary>Tells the player that the game cannot go on without its server, and quits.</summary>
    public static async Task LostConnection()
    {
        var trouble = Trouble ?? "it did not give what the game needs";
        await CloseWithNotice(
            "Lost connection",
            "api_error_lost_connection",
            $"The game cannot go on without {await TheBackend()}: {trouble}.");
    }

    /// <summary>What last went wrong between the game and its backend; none once an exchange has succeeded.</summary>
    static string? Trouble
    {
        get => explanation.Value.Trouble;
        set => explanation.Value.Trouble = value;
    }

    static async Task<string> TheBackend() => ApiController.Instance.ApiUrl is { IsCompletedSuccessfully: true } url
        ? $"the backend at {await url}"
        : "the backend";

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
        Trouble = error.message;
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
            // Nothing of the request was stored, so it is no answer to it: like a lost one, it may be made again.
            case "DiskFull":
                Trouble = DiskIsFull;
                return Verdict.Retry;
            case var _ when isSignIn(url):
                Log.Error($"Sign in failed {error.message}");
                Trouble = $"it refused to sign the player in ({error.message})";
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
        ShowNotice(
            "Update required",
            "api_update_required",
            $"This version of the game is no longer admitted by {await TheBackend()}: it needs an update.");
        await Clock.Delay(1000);

        // The dialog never answers, but a request in flight holds up the exit and the last flush waits for it: at a
        // quit, by the window or by the dialog's own button, it gives up.
        if (!Application.IsQuitting)
            await Task.WhenAny(UIRequiredUpdate.RequestUpdate(), UntilQuitting());
    }

    static async Task UntilQuitting()
    {
        while (!Application.IsQuitting)
            await Clock.NextFrame();
    }

    static async Task Maintenance()
    {
        await Pause();
        await CloseWithNotice(
            "Maintenance", "api_error_maintenance", $"Closed for maintenance: {await TheBackend()}.");
    }

    static async Task CloseWithNotice(string state, string titleKey, string why)
    {
        // At a quit the window is going anyway, and no toast shows then; but the last rounds did not reach the server,
        // so the exit still says why, unless it already does.
        if (Application.IsQuitting)
        {
            if (Application.FailureReason is null)
                ShowNotice(state, titleKey, why);
            return;
        }

        ShowNotice(state, titleKey, why);
        await Clock.Delay(NoticeTime);
        QuitApp();
    }

    /// <param name="why">The one line for the log and the terminal; the notice keeps to its own words.</param>
    static void ShowNotice(string state, string titleKey, string why)
    {
        Application.SetFailed(why);
        Log.Error($"[BM][RequestService] {state}");
        Log.Error($"[BM][RequestService] {why}");
        UINotification.ShowError(titleKey, "api_error_closing_app");
    }

    /// <summary>
    /// Tells the player, once until a write is stored again, that the backend cannot store one: the game goes on, and
    /// every write meets the same refusal meanwhile. A start that cannot go on says it in its own line instead.
    /// </summary>
    static async Task TellOfAFullDisk()
    {
        if (explanation.Value.FullDiskTold)
            return;
        explanation.Value.FullDiskTold = true;
        var backend = await TheBackend();
        var line = $"{char.ToUpperInvariant(backend[0])}{backend[1..]} cannot store anything: {DiskIsFull}.";
        Log.Error(line);
        ApiController.Instance.Backend.Tell?.Invoke(line);
    }

    // The last flush has only a few seconds, too few to sit out the pauses of a re-authentication.
    static Task Pause() => Clock.Delay(Application.IsQuitting ? 0 : delay);

    static void QuitApp() => Application.Quit();

    sealed class Explanation
    {
        public string? Trouble;
        public bool FullDiskTold;
    }
}
