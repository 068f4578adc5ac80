namespace Gloomkin;

/// <summary>The server did not take a batch of actions.</summary>
public sealed class OutOfSyncException(string message) : Exception(message);
