namespace Gloomkin.App;

/// <summary>Why the program cannot start, in one line for the user.</summary>
class StartException(string message) : Exception(message);

/// <summary>A mistake on the command line.</summary>
sealed class UsageException(string message) : StartException(message);
