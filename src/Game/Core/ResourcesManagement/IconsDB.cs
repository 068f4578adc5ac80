namespace Gloomkin;

/// <summary>The pictures of a folder under content/art, each under its file's name.</summary>
public sealed class IconsDB(string folder) : ResourcesDB<IconElement>(CreateElements(folder))
{
    /// <summary>None, and a line in the log, when there is no such picture.</summary>
    public Sprite? IconOf(string id) => TryGetElement(id, out var row) ? row.Icon : null;

    static IEnumerable<IconElement> CreateElements(string folder) =>
        ContentFiles.Names($"art/{folder}", ".svg").Select(id => new IconElement(id, Sprite.Load($"{folder}/{id}")));
}
