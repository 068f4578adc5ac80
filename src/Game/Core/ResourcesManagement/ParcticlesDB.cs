using System.Text.Json;

namespace Gloomkin;

/// <summary>
/// The effects of content/effects, each under its file's name and under the name of every item that it lists.
/// </summary>
public sealed class ParcticlesDB() : ResourcesDB<ParticleElement>(
    ContentFiles.Names("effects", ".json").SelectMany(Read))
{
    static IEnumerable<ParticleElement> Read(string name)
    {
        using var file = JsonDocument.Parse(ContentFiles.ReadText($"effects/{name}.json"));
        var effect = file.Deserialize<ParticleEffect>(JsonSerializerOptions.Web)!;
        yield return new(name, effect);
        if (!file.RootElement.TryGetProperty("items", out var items))
            yield break;

        foreach (var item in items.EnumerateArray())
            yield return new(item.GetString()!, effect);
    }
}
