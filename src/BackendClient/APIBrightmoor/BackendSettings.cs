namespace ApiBrightmoor;

/// <summary>
/// Where the backend is, and how this build introduces itself to it. Not a record, which would print the key.
/// </summary>
public sealed class BackendSettings
{
    /// <summary>
    /// The origin, with no trailing slash. A task, because the embedded backend starts beside the window.
    /// </summary>
    public required Task<string> Url { get; init; }

    public required string ApiKey { get; init; }

    public string GameId { get; init; } = "gloomkin";

    public string GameVersionId { get; init; } = "1";

    /// <summary>
    /// How long an exchange may go with nothing moving before it counts as a failed connection. A slow line still
    /// moves a piece of a large answer every second or so, and over a second of latency its handshakes take a few
    /// more, so 30 s is several times what a slow line needs; a server that takes the connection and never answers is
    /// given up after some 1.5 minutes, all three attempts together.
    /// </summary>
    public TimeSpan ExchangeTimeLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Where the player hears, in one line, of a trouble of a shared backend that the game plays on through: the
    /// terminal of the desktop program. None for the embedded backend, which tells its own.
    /// </summary>
    public Action<string>? Tell { get; init; }

    /// <summary>The origin of the product's web site; by default the backend serves its pages.</summary>
    public string? SiteUrl { get; init; }

    /// <summary>Where a new version is to be had; by default the site's own page.</summary>
    public string? StorePageUrl { get; init; }

    /// <summary>The address of a page of the product's web site.</summary>
    public async Task<string> SitePage(string path) => (SiteUrl ?? await Url) + path;

    public async Task OpenSitePage(string path) => Application.OpenUrl(await SitePage(path));

    public async Task OpenStorePage()
    {
        if (StorePageUrl is null)
            await OpenSitePage("/store");
        else
            Application.OpenUrl(StorePageUrl);
    }
}
