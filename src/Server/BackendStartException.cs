namespace Gloomkin.Server;

/// <summary>Why the backend cannot start, in one line that is fit to show.</summary>
public sealed class BackendStartException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause);
