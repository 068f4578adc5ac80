namespace ApiBrightmoor.Core;

/// <summary>The way of every request to the backend: one at a time, with retries and re-authentication.</summary>
public sealed partial class RequestService : Service
{
    const int maxAttempts = 3, delay = 2000;

    static readonly PerRun<AsyncLock> semaphore = new(() => new());

    static readonly string[] SignInPaths =
    [
        EndPoints.SIGNIN_WITH_CUSTOM_ID, EndPoints.SIGNIN_WITH_PLAYGAMES,
        EndPoints.SIGNIN_WITH_GAMECENTER, EndPoints.SIGNIN_WITH_STEAM,
    ];

    RequestService()
    {
    }

    /// <summary>The server's envelope, or none when there was no answer. An unreadable answer throws.</summary>
    /// <param name="idempotencyKey">
    /// For a POST that means the same change however often it is made; by default each call is a change of its own.
    /// </param>
    public static Task<ApiResponse<T>?> Send<T>(
        string url,
        string method,
        string? body,
        bool closeOnError,
        CancellationToken cancellationToken,
        string? idempotencyKey = null)
    {
        // One begun before a quit holds the exit up for its exchange in flight, so that the last flush can follow it.
        var lastWork = Application.IsQuitting;
        var request = Scope.Process.Run(async () =>
        {
            // A request that holds the lock re-authenticates through these, so they must not wait for it.
            using AsyncLock.Turn? turn = isSignIn(url) || isRefreshToken(url) ? null : await semaphore.Value.WaitAsync();
            var exchange = await InternalSend(url, method, body, closeOnError, cancellationToken, idempotencyKey, lastWork);
            if (exchange is null)
            {
                Log.Error("Request is null");
                return null;
            }

            var response = Json.Read<ApiResponse<T>>(exchange.Text);
            if (response is null)
                Log.Error("Error on deserialize");
            return response;
        });
        Application.HoldExitFor(request);
        return request;
    }

    static async Task<HttpExchange?> InternalSend(
        string url,
        string method,
        string? body,
        bool closeOnError,
        CancellationToken cancellationToken,
        string? idempotencyKey,
        bool lastWork)
    {
        var address = await BuildUrl(url);

        // The same on every attempt, so that the server applies a POST once even when its answer was lost.
        if (method == Method.POST)
            idempotencyKey ??= Guid.NewGuid().ToString("N");
        for (var attempt = 1; attempt <= maxAttempts; attempt++)
        {
            if (!Application.IsRunning || ApiController.Instance.IsAccountDeleted || Application.IsQuitting && !lastWork)
                return null;

            var exchange = await BaseSend(address, method, BuildHeaders(idempotencyKey), body, cancellationToken);
            switch (exchange?.Result)
            {
                case null:
                    Log.Error($"Request {url} is null");
                    Trouble = "a request could not be made";
                    await Clock.Delay(delay);
                    continue;
                case HttpResult.Success:
                    Trouble = null;
                    if (method != Method.GET)
                        explanation.Value.FullDiskTold = false;
                    return exchange;
                case HttpResult.ProtocolError when RefusalOf(exchange) is { } refusal:
                    var verdict = await HandleRefusal(url, exchange.ResponseCode, refusal);
                    if (verdict != Verdict.Retry)
                        return verdict == Verdict.TellCaller ? exchange : null;
                    break;
                default:
                    Trouble = exchange.Error ?? NotTheBackend(exchange);
                    Log.Error($"Request {url} failed: {Trouble}");
                    break;
            }

            if (cancellationToken.IsCancellationRequested || Application.IsQuitting && !lastWork)
                return null;
            if (attempt < maxAttempts)
            {
                Log.Warning($"Request {url} failed, retrying {attempt + 1}/{maxAttempts} in {delay}ms");
                await Clock.Delay(delay);
            }
        }

        Log.Error($"Request {url} failed after {maxAttempts} attempts");
        if (closeOnError)
            await LostConnection();
        else if (Trouble == DiskIsFull)
            await TellOfAFullDisk();
        return null;
    }

    static async Task<string> BuildUrl(string url) => await ApiController.Instance.ApiUrl + url;

    static OrderedDictionary<string, string> BuildHeaders(string? idempotencyKey)
    {
        var client = ApiController.Instance;
        var headers = new OrderedDictionary<string, string>
        {
            ["x-api-key"] = client.ApiKey,
            ["x-game-id"] = client.GameId,
            ["x-game-version-id"] = client.GameVersionId,
        };
        if (client.AccessToken is not null)
            headers["Authorization"] = "Bearer " + client.AccessToken;
        if (idempotencyKey is not null)
            headers["Idempotency-Key"] = idempotencyKey;
        return headers;
    }

    static bool isSignIn(string url) => SignInPaths.Any(url.Contains);

    static bool isRefreshToken(string url) => url.Contains(EndPoints.REFRESH_TOKEN);
}
