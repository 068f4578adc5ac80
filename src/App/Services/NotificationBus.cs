using Tmds.DBus.Protocol;

namespace Gloomkin.App;

/// <summary>
/// The freedesktop notification service on the session's D-Bus. Every call answers none where it is missing.
/// </summary>
sealed class NotificationBus : IDisposable
{
    const string Service = "org.freedesktop.Notifications", ObjectPath = "/org/freedesktop/Notifications";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    readonly Lazy<DBusConnection?> session = new(() => OperatingSystem.IsLinux() && DBusAddress.Session is { } address
        ? new DBusConnection(new DBusConnectionOptions(address) { AutoConnect = true })
        : null);

    delegate void Arguments(ref MessageWriter writer);

    public async Task<bool> IsServed() => await Call("GetServerInformation") is not null;

    /// <summary>Answers the number by which it can be closed.</summary>
    public Task<uint?> Show(string title, string text, string icon) => Call("Notify", "susssasa{sv}i", (ref writer) =>
    {
        writer.WriteString("Gloomkin");
        writer.WriteUInt32(0); // It replaces no other.
        writer.WriteString(new Uri(icon).AbsoluteUri);
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>()); // Actions.
        writer.WriteDictionary(new Dictionary<string, VariantValue>()); // Hints.
        writer.WriteInt32(-1); // The desktop decides how long it stays.
    });

    public Task Close(uint id) => Call("CloseNotification", "u", (ref writer) => writer.WriteUInt32(id));

    public void Dispose()
    {
        if (session.IsValueCreated)
            session.Value?.Dispose();
    }

    static MessageBuffer Compose(DBusConnection connection, string method, string? signature, Arguments? arguments)
    {
        var writer = connection.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(Service, ObjectPath, Service, method, signature);
            arguments?.Invoke(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }
    }

    static uint ReadNumber(Message reply, object? state) =>
        reply.SignatureAsString == "u" ? reply.GetBodyReader().ReadUInt32() : 0;

    async Task<uint?> Call(string method, string? signature = null, Arguments? arguments = null)
    {
        try
        {
            return await Task.Run(async () => session.Value is { } connection
                ? await connection.CallMethodAsync(Compose(connection, method, signature, arguments), ReadNumber)
                : (uint?)null).WaitAsync(Patience);
        }
        catch (Exception error)
        {
            // However the desktop fails, a reminder is not worth more than a line.
            Log.Warning($"The desktop's notifications did not answer {method}: {error.Message}");
            return null;
        }
    }
}
