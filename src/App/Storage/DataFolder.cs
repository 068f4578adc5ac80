namespace Gloomkin.App;

/// <summary>The player's folder, which one copy of the game holds at a time.</summary>
sealed class DataFolder : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>The system lets go of it however the process ends, so a crash leaves no stale lock.</summary>
    readonly FileStream padlock;

    DataFolder(string path, FileStream padlock) => (Location, this.padlock) = (path, padlock);

    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "gloomkin" : "Gloomkin");

    public string Location { get; }
    public string SettingsFile => Path.Combine(Location, "settings.json");
    public string LogFile => Path.Combine(Location, "gloomkin.log");
    public string DeviceFile => Path.Combine(Location, "device-id");

    /// <exception cref="StartException">It cannot be written, or another copy has it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            path = Path.GetFullPath(path);
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(path);
            else
                Directory.CreateDirectory(path, OwnerOnly);

            // An old lock file may be writable in a folder that no longer is.
            File.Create(Path.Combine(path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Lock(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Cannot write to the folder {path}. Choose another with --data-dir.");
        }
    }

    public void Dispose() => padlock.Dispose();

    static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"Another copy of the game is already using {path}.");
        }
    }
}
