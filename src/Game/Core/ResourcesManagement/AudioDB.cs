namespace Gloomkin;

/// <summary>The sounds of a folder under content/sounds, each under its file's name.</summary>
public sealed class AudioDB(string folder) : ResourcesDB<AudioElement>(CreateElements(folder))
{
    static IEnumerable<AudioElement> CreateElements(string folder) =>
        ContentFiles.Names($"sounds/{folder}", ".wav")
            .Select(id => new AudioElement(id, AudioClip.Load($"{folder}/{id}")));
}
