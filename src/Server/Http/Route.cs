namespace Gloomkin.Server;

/// <summary>What answers one method and path. A handler returns the envelope's data, or throws a refusal.</summary>
abstract record Route
{
    /// <summary>Needs no live token.</summary>
    public sealed record Open(Func<Call, object> Handle) : Route;

    /// <summary>Acts for the token's owner. When it <paramref name="Changes"/> them, they are saved after it.</summary>
    /// <param name="Repeatable">Doing it twice leaves the same books as doing it once, so its answer is not kept
    /// for a retry, which is answered afresh.</param>
    public sealed record ForPlayer(Func<Player, Call, object> Handle, bool Changes, bool Repeatable = false) : Route;
}
