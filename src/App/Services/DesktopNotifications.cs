namespace Gloomkin.App;

/// <summary>Reminders, timed by the game while it runs and shown by the desktop.</summary>
sealed class DesktopNotifications : INotificationService, IDisposable
{
    readonly NotificationBus bus = new();
    readonly List<uint> showing = [];
    CancellationTokenSource scheduled = new();

    public bool HasPermission(string permission) => false;

    /// <summary>A desktop asks nobody: leave is given wherever there is a service.</summary>
    public Task<bool> RequestPermission(string permission) => bus.IsServed();

    /// <summary>The desktop files notifications under the program's name alone.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void Schedule(LocalNotification notification) =>
        Scope.Process.Run(() => ShowWhenDue(notification, scheduled.Token)).Forget();

    public void CancelAll()
    {
        scheduled.Cancel();
        scheduled = new();
        showing.ForEach(id => bus.Close(id).Forget());
        showing.Clear();
    }

    public void Dispose() => bus.Dispose();

    /// <summary>The name comes from the backend, so it only picks among the game's own pictures.</summary>
    static string IconFile(string? name) =>
        ContentFiles.FullPath($"art/{(ContentFiles.Names("art", ".svg").Contains(name) ? name : WindowIcon.Name)}.svg");

    async Task ShowWhenDue(LocalNotification notification, CancellationToken cancellation)
    {
        await Clock.Delay((int)Math.Min(notification.Delay.TotalMilliseconds, int.MaxValue), cancellation);
        if (await bus.Show(notification.Title, notification.Text, IconFile(notification.LargeIcon)) is not { } id)
            return;
        if (cancellation.IsCancellationRequested)
            await bus.Close(id);
        else
            showing.Add(id);
    }
}
