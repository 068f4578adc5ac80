using System.Text.Json;

namespace Gloomkin;

/// <summary>The effects to pool, and the names of the mixer's groups and volume parameters.</summary>
public sealed record AudioManagerSettings(
    List<SoundEffectConfig> soundEffectConfigs,
    string musicGroup,
    string soundEffectsGroup,
    string uiGroup,
    string globalVolumeParameter,
    string musicVolumeParameter,
    string soundEffectsVolumeParameter,
    string uiVolumeParameter)
{
    /// <summary>Reads the data file of that name, if there is one.</summary>
    public static AudioManagerSettings? Load(string name) => ContentFiles.Exists($"data/{name}.json")
        ? JsonSerializer.Deserialize<AudioManagerSettings>(ContentFiles.ReadText($"data/{name}.json"))
        : null;
}

/// <summary>One effect, and how many copies of it are made ahead.</summary>
public sealed record SoundEffectConfig(string id, SoundTemplate poolableAudio, ushort poolCapacity);

/// <summary>What each copy of an effect plays, and how loudly.</summary>
public sealed record SoundTemplate(string clip, float volume)
{
    public PoolableAudio Build()
    {
        var node = new Node(clip);
        var source = node.Attach(new AudioSource { Clip = AudioClip.Load(clip), Volume = volume });
        return node.Attach(new PoolableAudio(source));
    }
}
