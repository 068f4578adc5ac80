/*
 * Reduces every ending to one value, so that callers switch on its result and need not catch
 * network errors.
 */
namespace ApiBrightmoor.Core;

/// <summary>A finished exchange.</summary>
public sealed record HttpExchange(HttpResult Result, long ResponseCode, string Text, string? Error)
{
    /// <summary>
    /// A redirect such as 302 becomes ProtocolError.
    /// </summary>
    public static HttpExchange Answered(int status, string text) =>
        new(status is >= 200 and < 300 ? HttpResult.Success : HttpResult.ProtocolError, status, text, null);

    public static HttpExchange Failed(string error, HttpResult result = HttpResult.ConnectionError) =>
        new(result, 0, "", error);
}
