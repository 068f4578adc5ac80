using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gloomkin.Harness;

/// <summary>Speaks the backend's protocol by hand, sharing nothing with the server or with the game's client.</summary>
public sealed class WireClient(string url)
{
    public const string ApiKey = "a-key-for-tests";

    static readonly HttpClient http =
        new(new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = Timeout.InfiniteTimeSpan });

    /// <summary>Sent with every request.</summary>
    public Dictionary<string, string> Headers { get; } = new()
    {
        ["x-api-key"] = ApiKey,
        ["x-game-id"] = "gloomkin",
        ["x-game-version-id"] = "1",
    };

    public string Token
    {
        get => Headers["Authorization"]["Bearer ".Length..];
        set => Headers["Authorization"] = $"Bearer {value}";
    }

    public async Task<WireClient> SignIn(string device)
    {
        Token = (string)(await Post("/auth/signin/customid", new { customId = device })).Data["accessToken"]!;
        return this;
    }

    public Task<WireReply> Get(string path) => Send(HttpMethod.Get, path, body: null);

    /// <summary>A body that is a string is sent as it stands.</summary>
    public Task<WireReply> Post(string path, object? body = null) =>
        Send(HttpMethod.Post, path, body as string ?? JsonSerializer.Serialize(body ?? new { }));

    public Task<WireReply> Sync(params object[] actions) => Post("/gloomkin/sync/actions", new { actions });

    public async Task<WireReply> Send(HttpMethod method, string path, string? body)
    {
        using var request = new HttpRequestMessage(method, url + path);
        foreach (var (name, value) in Headers)
            request.Headers.TryAddWithoutValidation(name, value);
        if (body is not null)
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        // Asking first lets the server refuse a large body without breaking the connection under it.
        request.Headers.ExpectContinue = body?.Length > 100_000;

        using var response = await http.SendAsync(request);
        return new WireReply((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }
}
