/*
 * Starts a host over a fresh scratch folder before each test and takes both down afterwards, with
 * xUnit calling InitializeAsync and DisposeAsync. The clock, the log queue and the folder belong
 * to the test, not to the host, so time and data carry over a Restart.
 */
using System.Collections.Concurrent;

namespace Gloomkin.Tests;

/// <summary>Gives each test a backend of its own with round numbers, and one player signed in to it.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    readonly ConcurrentQueue<string> failures = [];
    readonly Clock clock = new();
    BackendHost host = null!;

    protected WireClient Ann { get; private set; } = null!;

    protected BackendOptions Options => Scratch.Options with { Time = clock, Log = failures.Enqueue };

    private protected Scratch Scratch { get; } = new Scratch().WithRoundNumbers();

    public async ValueTask InitializeAsync() => await Start();

    public async ValueTask DisposeAsync()
    {
        await host.DisposeAsync();
        Scratch.Dispose();
        GC.SuppressFinalize(this);
        // Checked last, so that the cleanup is done even when a logged line fails the test.
        Assert.Empty(failures);
    }

    protected Task<WireClient> SignIn(string device) => new WireClient(host.Url).SignIn(device);

    protected void Wait(TimeSpan time) => clock.Now += time;

    protected ValueTask Stop() => host.DisposeAsync();

    /// <summary>
    /// Ann is signed in anew; other clients were made for the old host's address and should sign in
    /// again.
    /// </summary>
    protected async Task Restart()
    {
        await Stop();
        await Start();
    }

    async Task Start()
    {
        host = await BackendHost.StartAsync(Options);
        Ann = await SignIn("device-of-ann");
    }

    sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
