using System.Security.Cryptography;
using ApiBrightmoor;
using Gloomkin.Server;

namespace Gloomkin.App;

/// <summary>
/// The backend inside the game's process, on loopback with a key for this run. It starts beside the window.
/// </summary>
sealed class EmbeddedBackend : IDisposable
{
    /// <summary>What it has answered is already on disk, so a backend that will not stop can be left behind.</summary>
    static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(1);

    readonly Task<BackendHost> starting;

    public EmbeddedBackend(DataFolder folder, LogFile log)
    {
        var key = RandomNumberGenerator.GetHexString(64);
        starting = BackendHost.StartAsync(new BackendOptions
        {
            ApiKey = key,
            DataFolder = folder.Location,
            Log = message =>
            {
                // The backend is the player's own, so its failures, a full disk for one, are theirs to hear of.
                log.Write(LogLevel.Error, message);
                Console.Error.WriteLine(message.Split('\n')[0].TrimEnd());
            },
        });
        Settings = new BackendSettings { ApiKey = key, Url = Task.Run(async () => (await starting).Url) };
    }

    public BackendSettings Settings { get; }
    public bool HasFailed => starting.IsFaulted;

    /// <exception cref="BackendStartException">The saved game or the catalogue is unusable.</exception>
    public void ThrowIfFailed()
    {
        if (HasFailed)
            starting.GetAwaiter().GetResult();
    }

    public void Dispose() => Task.WaitAny([Task.Run(async () => await (await starting).DisposeAsync())], StopPatience);
}
