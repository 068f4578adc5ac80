namespace Gloomkin.App;

/// <summary>Why the program cannot start, in one line for the user.</summary>
sealed class StartException(string message) : Exception(message);
