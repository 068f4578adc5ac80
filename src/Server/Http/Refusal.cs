namespace Gloomkin.Server;

/// <summary>A request turned away. Throwing one rolls back whatever the request had done.</summary>
/// <remarks>The game recognises some messages word for word, and any that begins "Not enough".</remarks>
sealed class Refusal(int status, string code, string message) : Exception(message)
{
    public int Status => status;

    public string Code => code;

    public static Refusal Invalid(string message) => new(400, "InvalidRequest", message);

    public static Refusal NotFound(string what) => new(404, "NotFound", $"{what} not found");

    /// <summary>The request is well formed, but the player's state does not allow it.</summary>
    public static Refusal Conflict(string message) => new(409, "Conflict", message);

    /// <summary>A retry is answered as before, but a key cannot stand for a second, different request.</summary>
    public static Refusal KeyReused() =>
        new(422, "IdempotencyKeyReused", "The idempotency key was already used for a different request");

    public static Refusal InvalidToken() => new(401, "InvalidToken", "The token is invalid or has expired");

    /// <summary>Nothing of the request was stored, so the same request may be made again once there is room.</summary>
    public static Refusal DiskFull() => new(507, "DiskFull", "The server's disk is full");
}
