/*
 * Gives a test its own uniquely named directory and deletes it with all its contents on disposal.
 */
namespace Gloomkin.Tests;

/// <summary>A folder that lasts as long as a test.</summary>
sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("gloomkin-").FullName;

    public string PathOf(string name) => Path.Combine(Location, name);

    public string Write(string name, string text)
    {
        // Makes the parent folders first, so a name may hold subfolders, as in "a/b.json".
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
        return PathOf(name);
    }

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
