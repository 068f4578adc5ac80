namespace ApiBrightmoor;

/// <summary>The backend client: its settings and sign-in state, which last for the whole process.</summary>
public sealed partial class ApiController(
    BackendSettings backend,
    IHttpTransport transport,
    IGameService gameService,
    string deviceId) : ProcessService<ApiController>
{
    readonly Task<string> apiUrl = backend.Url;
    readonly string apiKey = backend.ApiKey, gameId = backend.GameId, gameVersionId = backend.GameVersionId;
    string? accessToken, catalogReference, platform;
    PlayerBase? player;

    public BackendSettings Backend { get; } = backend;

    public Task<string> ApiUrl => apiUrl;

    public string ApiKey => apiKey;

    public string GameId => gameId;

    public string GameVersionId => gameVersionId;

    /// <summary>Scene settings that the client does not consult: the address comes from its host.</summary>
    public bool useCustomUrl { get; init; }

    /// <inheritdoc cref="useCustomUrl"/>
    public string? customApiUrl { get; init; }

    public string? AccessToken => accessToken;

    public string? CatalogReference => catalogReference;

    public PlayerBase? Player => player;

    /// <summary>One of <see cref="Platforms"/>; none before the first sign-in.</summary>
    public string? Platform => platform;

    public bool IsAuth => !string.IsNullOrEmpty(AccessToken);

    public bool IsAnonymous => !IsAuth || Platform is null or "" or Platforms.CUSTOM_ID;

    /// <summary>From then on nothing is sent: any request would sign in again, and so make a new account.</summary>
    public bool IsAccountDeleted { get; private set; }

    internal IHttpTransport Transport => transport;

    internal IGameService GameService => gameService;

    internal string DeviceId => deviceId;

    public static Task<ApiResponse<T>?> Get<T>(
        string url, bool closeOnError = false, CancellationToken cancellationToken = default) =>
        RequestService.Send<T>(url, Method.GET, null, closeOnError, cancellationToken);

    /// <param name="idempotencyKey">See <see cref="RequestService.Send"/>.</param>
    public static Task<ApiResponse<T>?> Post<T>(
        string url,
        object? body,
        bool closeOnError = false,
        CancellationToken cancellationToken = default,
        string? idempotencyKey = null) =>
        RequestService.Send<T>(url, Method.POST, Json.Write(body), closeOnError, cancellationToken, idempotencyKey);

    public static Task<ApiResponse<T>?> Put<T>(
        string url, object? body, bool closeOnError = false, CancellationToken cancellationToken = default) =>
        RequestService.Send<T>(url, Method.PUT, Json.Write(body), closeOnError, cancellationToken);

    public static Task<ApiResponse<T>?> Delete<T>(
        string url, bool closeOnError = false, CancellationToken cancellationToken = default) =>
        RequestService.Send<T>(url, Method.DELETE, null, closeOnError, cancellationToken);
}
