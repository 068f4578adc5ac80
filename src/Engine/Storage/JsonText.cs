using System.Text.Json;

namespace Gloomkin.Engine;

/// <summary>Reads a flat JSON object of texts, without the serialiser's slow first use.</summary>
static class JsonText
{
    public static List<(string Key, string Text)> ReadPairs(string contentPath)
    {
        using var document = JsonDocument.Parse(ContentFiles.ReadText(contentPath));
        return [.. document.RootElement.EnumerateObject().Select(pair => (pair.Name, pair.Value.GetString() ?? ""))];
    }
}
