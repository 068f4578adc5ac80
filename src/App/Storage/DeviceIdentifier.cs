using System.Security.Cryptography;
using System.Text;

namespace Gloomkin.App;

/// <summary>The random secret that signs this player in, in a file that only the user can read.</summary>
static class DeviceIdentifier
{
    const int Digits = 64;

    /// <summary>
    /// The secret in the form the game writes it. Hexadecimal digits mean the same in either case, so a copy of the
    /// file that some tool or hand wrote in capitals still reaches the account that the game made for it.
    /// </summary>
    /// <exception cref="StartException">It is damaged: a new secret would abandon the account.</exception>
    public static string ReadOrCreate(string path)
    {
        if (!File.Exists(path))
            Create(path);
        var identifier = File.ReadAllText(path).Trim();
        return identifier.Length == Digits && identifier.All(char.IsAsciiHexDigit)
            ? identifier.ToLowerInvariant()
            : throw new StartException($"{path} is damaged. Restore it, or delete it to start a new game.");
    }

    /// <summary>
    /// What to tell the backend at that address. A shared one gets a secret of its own, so that whoever runs it cannot
    /// sign in as this player anywhere else; the embedded one, which has no lasting address, gets the identifier.
    /// </summary>
    public static string For(string? server, string identifier) => server is null
        ? identifier
        : Convert.ToHexStringLower(
            HMACSHA256.HashData(Encoding.ASCII.GetBytes(identifier), Encoding.UTF8.GetBytes(server)));

    static void Create(string path)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(Digits, lowercase: true)));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path);
    }
}
