namespace Gloomkin.Server;

/// <summary>How one run of the backend is set up.</summary>
public sealed record BackendOptions
{
    /// <summary>The key that every API request must carry.</summary>
    public required string ApiKey { get; init; }

    /// <summary>Where the database lives; made when missing.</summary>
    public required string DataFolder { get; init; }

    public string CatalogueFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "catalogue");

    /// <summary>The addresses to listen on, separated by semicolons. Port 0 takes any free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Turns every API request away with "GameUnavailable".</summary>
    public bool Maintenance { get; init; }

    public int TokenSeconds { get; init; } = 24 * 60 * 60;

    /// <summary>The one version of the game that may play.</summary>
    public string GameVersion { get; init; } = "1";

    /// <summary>Hears, on any thread, of failures that are the backend's own. Refusals are not among them.</summary>
    public Action<string>? Log { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes loot and generated names repeatable. Tokens stay unpredictable whatever the seed.</summary>
    public int? Seed { get; init; }

    // A record would print the key.
    public override string ToString() => nameof(BackendOptions);
}
