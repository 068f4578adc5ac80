using System.Text.Json;

namespace Gloomkin.Server;

/// <summary>The JSON conventions shared by the wire, the catalogue and the database.</summary>
static class Json
{
    /// <summary>A record's parameter is required unless it has a default, and null only where it is nullable.</summary>
    public static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    public static string Timestamp(this TimeProvider time) => time.GetUtcNow().UtcDateTime.ToString("O");
}
