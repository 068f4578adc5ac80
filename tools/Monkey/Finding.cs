namespace Gloomkin.Tools;

/// <summary>Something that the game must never do, whatever is done to it.</summary>
sealed class Finding(string message) : Exception(message);
