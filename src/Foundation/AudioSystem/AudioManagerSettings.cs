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
