using System.Text.Json.Nodes;

namespace Gloomkin.Harness;

/// <summary>An HTTP status and the envelope that came with it.</summary>
public sealed record WireReply(int Status, JsonNode Envelope)
{
    public bool Succeeded => Status == 200 && (bool)Envelope["success"]!;

    /// <summary>Throws when the request was refused.</summary>
    public JsonNode Data => Succeeded ? Envelope["data"]! : throw new InvalidOperationException($"{Status}: {Message}");

    public string? Code => (string?)Envelope["error"]?["code"];

    public string? Message => (string?)Envelope["error"]?["message"];
}
