/*
 * Spells the verbs once; RequestService compares them to choose idempotency keys.
 */
namespace ApiBrightmoor.Core;

/// <summary>The HTTP verbs.</summary>
public static class Method
{
    public const string GET = "GET", POST = "POST", PUT = "PUT", DELETE = "DELETE";
}
