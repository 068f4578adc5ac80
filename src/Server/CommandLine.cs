namespace Gloomkin.Server;

/// <summary>Reads options and their values, for the game and for <c>gloomkin serve</c> alike.</summary>
public sealed class CommandLine(string[] args)
{
    /// <summary>Holds the API key, which then stays out of the process list.</summary>
    public const string KeyVariable = "GLOOMKIN_API_KEY";

    readonly Queue<string> rest = new(args);

    public string? NextOption() => rest.TryDequeue(out var option) ? option : null;

    public string ValueOf(string option) => rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
        ? value
        : throw new UsageException($"{option} needs a value.");

    /// <summary>A misplaced word may well be the key, so only an option's name is echoed.</summary>
    public static UsageException Unknown(string option) =>
        new(option is ['-', ..] ? $"Unknown option {option.Split('=')[0]}." : "Unexpected argument.");
}
