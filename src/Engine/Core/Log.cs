/*
 * Hands each line to the log delegate in the options of the calling thread's current run, so a
 * thread without a run gets an exception instead.
 */
namespace Gloomkin.Engine;

/// <summary>The game's log, written wherever the host wants it.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Options.Log(LogLevel.Information, message);

    public static void Warning(string message) => Runtime.Current.Options.Log(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Options.Log(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());
}
