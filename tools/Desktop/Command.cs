using System.Diagnostics;

namespace Gloomkin.Tools;

/// <summary>Runs another program to its end.</summary>
static class Command
{
    /// <summary>Answers what it printed. Its complaints go to the terminal.</summary>
    public static string Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.Trim()
            : throw new CheckFailure($"{start.FileName} {string.Join(' ', start.ArgumentList)} failed. {output}");
    }
}
