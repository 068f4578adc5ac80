using Gloomkin.Server;

namespace Gloomkin.Harness;

/// <summary>The real backend on loopback, with a folder of its own that goes when it does.</summary>
public sealed class TestBackend : IDisposable
{
    public const string ApiKey = "test-api-key";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomkin-");
    readonly SkippingTime time = new();
    readonly List<string> failures = [];
    BackendOptions options;
    BackendHost host;

    // Tests block their threads on the backend's answers, and it needs threads of the same pool to give them.
    static TestBackend() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, Environment.ProcessorCount * 4);

    /// <param name="edit">Changes a copy of the catalogue, for instance to start new players further on.</param>
    /// <param name="configure">Changes the options that it would run with.</param>
    public TestBackend(Action<CatalogueCopy>? edit = null, Func<BackendOptions, BackendOptions>? configure = null)
    {
        options = new() { ApiKey = ApiKey, DataFolder = PathOf("data"), Seed = 1, Time = time, Log = Note };
        if (edit is not null)
        {
            edit(new CatalogueCopy(options.CatalogueFolder, PathOf("catalogue")));
            options = options with { CatalogueFolder = PathOf("catalogue") };
        }

        host = Start(configure);
    }

    public string Url => host.Url;

    /// <summary>
    /// A path in its folder, also for a test's own files, such as settings that outlast a run of the game.
    /// </summary>
    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    public void ExpireTokens() => time.Skipped += TimeSpan.FromSeconds(options.TokenSeconds + 1);

    /// <summary>Starts it again at the same address and on the same data.</summary>
    public void Restart(Func<BackendOptions, BackendOptions>? configure = null)
    {
        options = options with { Urls = Url };
        Stop();
        host = Start(configure);
    }

    /// <summary>Fails if the backend had a failure of its own; a refusal is none.</summary>
    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
        if (failures.Count > 0)
            throw new InvalidOperationException($"The backend failed:\n{string.Join('\n', failures)}");
    }

    // The backend starts and stops on the pool, so blocking the game's thread on it is safe.
    BackendHost Start(Func<BackendOptions, BackendOptions>? configure) =>
        BackendHost.StartAsync(options = configure?.Invoke(options) ?? options).GetAwaiter().GetResult();

    void Stop() => host.DisposeAsync().AsTask().GetAwaiter().GetResult();

    void Note(string failure)
    {
        lock (failures)
            failures.Add(failure);
    }

    sealed class SkippingTime : TimeProvider
    {
        public TimeSpan Skipped { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Skipped;
    }
}
