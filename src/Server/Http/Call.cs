/*
 * Holds one request in memory: its token, keys, raw body and a hash that identifies it. Read
 * buffers the body and builds the Call, and Body later parses the same bytes into the type that a
 * handler wants. Input that is too long, cut short or malformed becomes a Refusal, not a server
 * error.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;

namespace Gloomkin.Server;

/// <summary>All that a request brought, read before its transaction so that a slow sender holds nobody up.</summary>
sealed class Call
{
    /// <summary>
    /// Counted in UTF-16 units, for the idempotency key and for string values in the body alike.
    /// </summary>
    const int MaxTextLength = 256;
    const string Bearer = "Bearer ";

    /// <summary>
    /// A copy, so that the length limit binds request bodies without changing Json.Strict for its
    /// other users.
    /// </summary>
    static readonly JsonSerializerOptions format = new(Json.Strict) { Converters = { new BoundedText() } };

    readonly byte[] body;

    Call(HttpRequest request, byte[] body)
    {
        this.body = body;
        var authorization = request.Headers.Authorization.ToString();
        // Another scheme, or "bearer" in small letters, counts as no token at all.
        Token = authorization.StartsWith(Bearer, StringComparison.Ordinal) ? authorization[Bearer.Length..] : "";
        Key = request.Query["key"];
        IdempotencyKey = request.Headers["Idempotency-Key"].ToString() is { Length: > 0 } key ? key : null;
        if (IdempotencyKey?.Length > MaxTextLength)
            throw Refusal.Invalid("The idempotency key is too long");
        // The line break keeps the query apart from the body. Headers are left out, so a retry
        // with a refreshed token still matches, while the same key with an amount of 2 instead of
        // 1 does not.
        Fingerprint = SHA256.HashData(
            [.. Encoding.UTF8.GetBytes($"{request.Method} {request.Path}{request.QueryString}\n"), .. body]);
    }

    /// <summary>Empty when the request carries none.</summary>
    public string Token { get; }

    /// <summary>The query's "key".</summary>
    public string? Key { get; }

    public string? IdempotencyKey { get; }

    /// <summary>Tells this request from another: its method, path, query and body.</summary>
    public byte[] Fingerprint { get; }

    public static async Task<Call> Read(HttpRequest request)
    {
        // Kept whole because the bytes are needed twice, for the fingerprint and for parsing.
        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            // BadHttpRequestException is an IOException, so the filter lets it in, and its 413
            // means that the server's size limit was passed. Anything else here is a broken or
            // abandoned upload.
            throw failure is BadHttpRequestException { StatusCode: 413 }
                ? new Refusal(413, "RequestTooLarge", "The request is too large")
                : Refusal.Invalid("The request did not arrive whole");
        }

        return new Call(request, body.ToArray());
    }

    public T Body<T>()
    {
        try
        {
            // A body of just "null" parses without error, so it is turned into the same exception
            // as malformed JSON. That one has no path, and the refusal then names the root, "$".
            return JsonSerializer.Deserialize<T>(body, format) ?? throw new JsonException();
        }
        catch (JsonException failure)
        {
            throw Refusal.Invalid($"The body is malformed at {failure.Path ?? "$"}");
        }
    }

    /// <summary>The body of a request that has nothing to say.</summary>
    public sealed record Empty;

    sealed class BoundedText : JsonConverter<string>
    {
        /// <summary>
        /// A text of 256 characters passes and one of 257 throws. The serializer adds the path to
        /// the bare exception, which lets Body name the field. JSON nulls do not come through here,
        /// as the serializer handles them itself.
        /// </summary>
        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is { Length: <= MaxTextLength } text ? text : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
