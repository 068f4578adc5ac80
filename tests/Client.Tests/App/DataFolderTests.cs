/*
 * Checks what the game keeps on disk: the lock on its data folder, the device identifier and the
 * log. Each test works in a temporary folder of its own, because xUnit makes a new instance of the
 * class for each test and disposes of it afterwards.
 */
using Gloomkin.App;

namespace Gloomkin.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void One_copy_has_the_folder_at_a_time_and_an_unwritable_one_is_refused()
    {
        // The second Open must run while the first is still held, so it sits inside the using
        // block.
        using (DataFolder.Open(temp.PathOf("game")))
            Assert.Contains(
                "Another copy", Assert.Throws<StartException>(() => DataFolder.Open(temp.PathOf("game"))).Message);
        // Opening again after the block shows that disposing gave the folder up.
        DataFolder.Open(temp.PathOf("game")).Dispose();

        // A plain file stands where the folder should be, so nothing can be written inside it.
        Assert.Contains(
            "Cannot write", Assert.Throws<StartException>(() => DataFolder.Open(temp.Write("a file", ""))).Message);
    }

    [Fact]
    public void The_device_identifier_is_private_lasting_the_same_in_capitals_and_never_replaced_when_damaged()
    {
        var path = temp.PathOf("id");
        var identifier = DeviceIdentifier.ReadOrCreate(path);
        Assert.Equal(identifier, DeviceIdentifier.ReadOrCreate(path));
        Assert.NotEqual(identifier, DeviceIdentifier.ReadOrCreate(temp.PathOf("other")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        // Capitals are read as the same identifier, yet the file keeps its own spelling: reading
        // must not rewrite it.
        temp.Write("id", identifier.ToUpperInvariant());
        Assert.Equal(identifier, DeviceIdentifier.ReadOrCreate(path));
        Assert.Equal(identifier.ToUpperInvariant(), File.ReadAllText(path));

        // Nine characters are too few. Making a new identifier here would lose the player's
        // account, so the call throws and leaves the file as it was.
        temp.Write("id", identifier[..9]);
        Assert.Throws<StartException>(() => DeviceIdentifier.ReadOrCreate(path));
        Assert.Equal(identifier[..9], File.ReadAllText(path));
    }

    [Fact]
    public void Each_shared_backend_is_told_a_secret_of_its_own_however_its_address_is_spelt()
    {
        static string Told(string server, string identifier = "mine") =>
            DeviceIdentifier.For(LaunchOptions.Parse(["--server", server], "key").Server, identifier);

        // Case in the scheme and host, the default port 443 and a closing slash do not change
        // which server is meant.
        Assert.Equal(Told("https://a.org"), Told("HTTPS://A.org:443/"));
        // No server, another path, another host and another identifier must each lead to a
        // different secret.
        Assert.Distinct(
        [
            DeviceIdentifier.For(server: null, "mine"), Told("https://a.org"), Told("https://a.org/other"),
            Told("https://b.org"), Told("https://a.org", "yours"),
        ]);
        Assert.DoesNotContain("mine", Told("https://a.org"));
    }

    [Fact]
    public void The_log_keeps_the_latest_lines_within_its_limit()
    {
        var log = new LogFile(temp.PathOf("log"), maxBytes: 1000);
        for (var i = 0; i < 200; i++)
            log.Write(LogLevel.Error, $"line {i} {new string('x', i * 20)}");

        // The sum covers all files in the folder, and may reach twice the limit.
        Assert.InRange(Directory.GetFiles(temp.Location).Sum(file => new FileInfo(file).Length), 1000, 2000);
        Assert.Contains("line 199", File.ReadAllText(temp.PathOf("log")));
    }
}
