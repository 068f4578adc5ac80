using Microsoft.AspNetCore.Builder;

namespace Gloomkin.Server;

/// <summary>A running backend. Disposing of it finishes the requests in hand and closes the database.</summary>
public sealed class BackendHost : IAsyncDisposable
{
    readonly WebApplication web;
    readonly Database database;
    int disposed;

    BackendHost(WebApplication web, Database database)
    {
        this.web = web;
        this.database = database;
        Url = web.Urls.First();
    }

    /// <summary>The first address that it listens on, with its real port and no trailing slash.</summary>
    public string Url { get; }

    /// <summary>For a test to do to the database what a machine may, such as run out of room.</summary>
    internal Database Database => database;

    /// <exception cref="BackendStartException">An option, the catalogue or the database is unusable.</exception>
    // On the pool, so that neither the start nor the listeners come to depend on the caller's thread.
    public static Task<BackendHost> StartAsync(BackendOptions options) => Task.Run(() => Start(options));

    static async Task<BackendHost> Start(BackendOptions options)
    {
        if (string.IsNullOrWhiteSpace(options.ApiKey))
            throw new BackendStartException("The backend needs an API key.");
        if (options.TokenSeconds < 1)
            throw new BackendStartException("Tokens must last at least one second.");

        // Each of the three spends its time loading and compiling code, so they do it side by side.
        var reading = Task.Run(() => Catalogue.Load(options.CatalogueFolder));
        var opening = Task.Run(() => DatabaseFile.Open(options.DataFolder));
        var web = WebServer.Build(options.Urls);
        Database? database = null;
        try
        {
            database = await opening;
            var api = new Api(options, await reading, database);
            await web.Listen(options.Urls, context => Pages.TryServe(context) ?? api.Serve(context));
            return new BackendHost(web, database);
        }
        catch
        {
            await web.DisposeAsync();
            database?.Dispose();
            throw;
        }
    }

    public ValueTask DisposeAsync() => Interlocked.Exchange(ref disposed, 1) == 0 ? new(Task.Run(Stop)) : default;

    async Task Stop()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        await web.StopAsync(patience.Token);
        await web.DisposeAsync();
        database.Dispose();
    }
}
