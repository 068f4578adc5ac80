namespace Gloomkin.Tools;

/// <summary>The real program did not do what it should have.</summary>
sealed class CheckFailure(string message) : Exception(message);
