using ApiBrightmoor.Core;
using Gloomkin.Scene;

namespace Gloomkin.App;

/// <summary>
/// One sitting at the game: it opens what the game needs of the desktop, plays, and closes it all again.
/// </summary>
static class DesktopGame
{
    /// <summary>Answers the exit code: 1 when the game closed because it could not go on, once it has said why.</summary>
    public static int Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Open(options.DataFolder ?? DataFolder.Default);
        ProcessTuning.Apply(folder);
        var log = new LogFile(folder.LogFile);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
        var deviceId = DeviceIdentifier.ReadOrCreate(folder.DeviceFile);

        var icon = new WindowIcon();
        using var embedded = options.Server is null ? new EmbeddedBackend(folder, log) : null;
        using var transport = new HttpClientTransport();
        using var notifications = new DesktopNotifications();
        using var window = new GameWindow(options.Size, options.Renderer, log.Write);
        using var runtime = new Runtime(new RuntimeOptions
        {
            Platform = new DesktopPlatform(window),
            ScreenSize = window.PixelSize,
            Log = log.Write,
            SettingsFile = folder.SettingsFile,
            Seed = Random.Shared.Next(),
            StartTime = DateTime.Now,
        });

        MainScene.Start(new GameServices
        {
            Backend = embedded?.Settings ?? new()
            {
                Url = Task.FromResult(options.Server!),
                ApiKey = options.ApiKey!,
                Tell = Console.Error.WriteLine,
            },
            Transport = transport,
            DeviceId = DeviceIdentifier.For(options.Server, deviceId),
            Notifications = notifications,
        });
        icon.ShowOn(window).Forget();
        new GameLoop(runtime, window, mustQuit: () => signals.Received || embedded is { HasFailed: true }).Run();
        embedded?.ThrowIfFailed();
        if (Application.FailureReason is { } why)
            Console.Error.WriteLine(why);
        return Application.ExitCode;
    }
}
