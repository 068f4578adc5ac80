namespace Gloomkin.Server;

/// <summary>A mistake on the command line, in one line for the user.</summary>
public sealed class UsageException(string message) : Exception(message);
