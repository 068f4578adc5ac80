/*
 * Builds success and refusal replies alike through Wrap, so both carry the same fields: data or
 * error is written as null where it does not apply, and success follows from error being null.
 */
using System.Text.Json;

namespace Gloomkin.Server;

/// <summary>The wrapping of every reply.</summary>
sealed class Envelope(TimeProvider time)
{
    public byte[] Success(object data) => Wrap(data, 200, "OK", error: null);

    public byte[] Failure(Refusal refusal) =>
        Wrap(data: null, refusal.Status, refusal.Message, new { code = refusal.Code, message = refusal.Message });

    byte[] Wrap(object? data, int status, string text, object? error) => JsonSerializer.SerializeToUtf8Bytes(
        new { data, status = $"{status}", text, timestamp = time.Timestamp(), success = error is null, error },
        Json.Strict);
}
