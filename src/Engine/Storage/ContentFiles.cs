namespace Gloomkin.Engine;

/// <summary>The read-only files that ship with the game, by their path under the content folder.</summary>
public static class ContentFiles
{
    public static string FullPath(string path) => Path.Combine(Runtime.Current.Options.ContentFolder, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>The bare names of a folder's files with that extension, in order; none for a missing folder.</summary>
    public static IEnumerable<string> Names(string folder, string extension) => Directory.Exists(FullPath(folder))
        ? Directory.GetFiles(FullPath(folder), "*" + extension)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal)
        : [];
}
