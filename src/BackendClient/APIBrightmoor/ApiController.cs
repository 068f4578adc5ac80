namespace ApiBrightmoor;

/// <summary>The backend client: its settings and sign-in state, which last for the whole process.</summary>
public sealed partial class ApiController(
    BackendSettings backend,
    IHttpTransport transport,
    IGameService gameService,
    string deviceId) : ProcessService<ApiController>
{
    public BackendSettings Backend => backend;

    public Task<string> ApiUrl => backend.Url;

    public string ApiKey => backend.ApiKey;

    public string GameId => backend.GameId;

    public string GameVersionId => backend.GameVersionId;

    /// <summary>Scene settings that the client does not consult: the address comes from its host.</summary>
    public bool useCustomUrl { get; init; }

    /// <inheritdoc cref="useCustomUrl"/>
    public string? customApiUrl { get; init; }

    public string? AccessToken { get; private set; }

    public string? CatalogReference { get; private set; }

    public PlayerBase? Player { get; private set; }

    /// <summary>One of <see cref="Platforms"/>; none before the first sign-in.</summary>
    public string? Platform { get; private set; }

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

    public static Task<ApiResponse<T>?> Post<T>(
        string url, object? body, bool closeOnError = false, CancellationToken cancellationToken = default) =>
        RequestService.Send<T>(url, Method.POST, Json.Write(body), closeOnError, cancellationToken);

    public static Task<ApiResponse<T>?> Put<T>(
        string url, object? body, bool closeOnError = false, CancellationToken cancellationToken = default) =>
        RequestService.Send<T>(url, Method.PUT, Json.Write(body), closeOnError, cancellationToken);

    public static Task<ApiResponse<T>?> Delete<T>(
        string url, bool closeOnError = false, CancellationToken cancellationToken = default) =>
        RequestService.Send<T>(url, Method.DELETE, null, closeOnError, cancellationToken);
}
