using Gloomkin.App;

namespace Gloomkin.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void One_copy_has_the_folder_at_a_time_and_an_unwritable_one_is_refused()
    {
        using (DataFolder.Open(temp.PathOf("game")))
            Assert.Contains(
                "Another copy", Assert.Throws<StartException>(() => DataFolder.Open(temp.PathOf("game"))).Message);
        DataFolder.Open(temp.PathOf("game")).Dispose();

        Assert.Contains(
            "Cannot write", Assert.Throws<StartException>(() => DataFolder.Open(temp.Write("a file", ""))).Message);
    }

    [Fact]
    public void The_device_identifier_is_private_lasting_and_never_replaced_when_damaged()
    {
        var path = temp.PathOf("id");
        var identifier = DeviceIdentifier.ReadOrCreate(path);
        Assert.Equal(identifier, DeviceIdentifier.ReadOrCreate(path));
        Assert.NotEqual(identifier, DeviceIdentifier.ReadOrCreate(temp.PathOf("other")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        temp.Write("id", identifier[..9]);
        Assert.Throws<StartException>(() => DeviceIdentifier.ReadOrCreate(path));
        Assert.Equal(identifier[..9], File.ReadAllText(path));
    }

    [Fact]
    public void The_log_keeps_the_latest_lines_within_its_limit()
    {
        var log = new LogFile(temp.PathOf("log"), maxBytes: 1000);
        for (var i = 0; i < 200; i++)
            log.Write(LogLevel.Error, $"line {i} {new string('x', i * 20)}");

        Assert.InRange(Directory.GetFiles(temp.Location).Sum(file => new FileInfo(file).Length), 1000, 2000);
        Assert.Contains("line 199", File.ReadAllText(temp.PathOf("log")));
    }
}
