namespace Gloomkin;

/// <summary>The pictures of a folder under content/art, each under its file's name.</summary>
public sealed class IconsDB(string folder) : ResourcesDB<IconElement>(CreateElements(folder))
{
    static IEnumerable<IconElement> CreateElements(string folder) =>
        ContentFiles.Names($"art/{folder}", ".svg").Select(id => new IconElement(id, Sprite.Load($"{folder}/{id}")));
}
