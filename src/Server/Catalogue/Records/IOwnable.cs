namespace Gloomkin.Server;

/// <summary>A record of something that a player can own.</summary>
interface IOwnable
{
    string Name { get; }

    bool IsUnique { get; }
}
