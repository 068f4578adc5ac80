namespace Gloomkin.Server;

/// <summary>What answers one method and path. A handler returns the envelope's data, or throws a refusal.</summary>
abstract record Route
{
    /// <summary>Needs no live token.</summary>
    public sealed record Open(Func<Call, object> Handle) : Route;

    /// <summary>Acts for the token's owner. When it <paramref name="Changes"/> them, they are saved after it.</summary>
    public sealed record ForPlayer(Func<Player, Call, object> Handle, bool Changes) : Route;
}
