/*
 * Reads one catalogue file at a time and reports bad JSON or an unreadable file as a
 * BackendStartException that names it. Read parses the text into a document, has HoldsNull search
 * it, and only then deserialises it. Catalogue and CatalogueCheck use Fault too, so their messages
 * share one form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gloomkin.Server;

/// <summary>Reads the catalogue's files strictly: a misspelt field is a fault, not a silent default.</summary>
sealed class CatalogueFolder(string path)
{
    static readonly JsonSerializerOptions format = new(Json.Strict)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static BackendStartException Fault(string file, string problem, Exception? cause = null) =>
        new($"The catalogue is broken: {file}: {problem}", cause);

    public T Read<T>(string file)
    {
        // The fault for a null passes both catches unchanged, as BackendStartException derives
        // directly from Exception.
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(path, file)));
            // The serialiser would let one through as an element of a list.
            return HoldsNull(document.RootElement)
                ? throw Fault(file, "null is not a value; leave the field out")
                : document.Deserialize<T>(format)!;
        }
        catch (JsonException failure)
        {
            // A failure may carry no path, and then "$", the root, takes its place.
            throw Fault(file, $"{failure.Path ?? "$"}: {failure.Message}", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Fault(file, failure.Message, failure);
        }
    }

    /// <summary>
    /// Searches to any depth: in {"a":[1,null]} it goes from the object to the array and finds the
    /// null.
    /// </summary>
    static bool HoldsNull(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Any(HoldsNull),
        JsonValueKind.Object => element.EnumerateObject().Any(member => HoldsNull(member.Value)),
        var kind => kind == JsonValueKind.Null,
    };
}
