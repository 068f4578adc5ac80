namespace ApiBrightmoor.Core;

/// <summary>One request as it goes on the wire: the full address, the headers in order, and JSON or no body.</summary>
public sealed record HttpCall(string Url, string Method, OrderedDictionary<string, string> Headers, string? Body)
{
    /// <summary>What the transport reports of the bytes that have moved so far.</summary>
    public ExchangeProgress Progress { get; } = new();
}
