using ApiBrightmoor.Core;

namespace Gloomkin.Harness;

/// <summary>One attempt of the game to reach the backend, at a time in real seconds of the run.</summary>
public sealed record SentRequest(HttpCall Call, double Time)
{
    public string Path { get; } = Call.Url[Call.Url.IndexOf('/', "https://".Length)..];

    public string? Body => Call.Body;

    /// <summary>What the game was told; none while it is withheld.</summary>
    public HttpExchange? Answer { get; internal set; }

    public string? Header(string name) => Call.Headers.GetValueOrDefault(name);

    public override string ToString() => $"{Call.Method} {Path} {Body}".TrimEnd();
}
