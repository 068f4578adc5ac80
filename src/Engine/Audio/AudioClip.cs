namespace Gloomkin.Engine;

/// <summary>A sound from the content folder. One that is missing or unreadable is silent and has no length.</summary>
public sealed class AudioClip
{
    static readonly PerRun<Dictionary<string, AudioClip>> Loaded = new(() => []);

    readonly Lazy<WavFile?> file;
    short[]? samples;

    AudioClip(string name) => (Name, file) = (name, new(() => Try(() => WavFile.Open(FullPath))));

    public string Name { get; }

    public int SampleRate => file.Value?.SampleRate ?? Mixer.SampleRate;

    /// <summary>In seconds. It costs no more than reading the file's header.</summary>
    public float Length => (float)(file.Value?.SampleCount ?? 0) / SampleRate;

    public short[] Samples => samples ??= Try(() => file.Value?.ReadSamples()) ?? [];

    string FullPath => ContentFiles.FullPath($"sounds/{Name}.wav");

    /// <summary>The sound at a path under content/sounds, without its extension, read when first needed.</summary>
    public static AudioClip Load(string path) =>
        Loaded.Value.TryGetValue(path, out var clip) ? clip : Loaded.Value[path] = new AudioClip(path);

    T? Try<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound {Name} cannot be played: {error.Message}");
            return null;
        }
    }
}
