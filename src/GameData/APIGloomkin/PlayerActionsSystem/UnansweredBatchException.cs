namespace Gloomkin;

/// <summary>No answer came to a batch of actions, which the server may or may not have applied. It stays queued.</summary>
public sealed class UnansweredBatchException(string message) : Exception(message);
