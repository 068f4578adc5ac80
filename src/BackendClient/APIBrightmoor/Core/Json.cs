using System.Text.Json;

namespace ApiBrightmoor.Core;

/// <summary>Reads and writes records by the exact names of their public members.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>An empty text gives none; anything else that is not JSON throws.</summary>
    public static T? Read<T>(string text) where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Options);

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);
}
