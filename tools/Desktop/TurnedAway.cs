/*
 * Runs the program against a live backend with a key that differs from the backend's, then judges
 * the refusal by the log, the exit code and the terminal output, in that order.
 */
using Gloomkin.Server;

namespace Gloomkin.Tools;

/// <summary>
/// A backend that refuses the game's key closes it with a notice, and whoever started it can tell, and why.
/// </summary>
static class TurnedAway
{
    const int CannotGoOn = 1;

    public static void Check(Desk desk)
    {
        using var backendData = new Installation();
        using var installation = new Installation();
        var host = BackendHost.StartAsync(new() { ApiKey = WireClient.ApiKey, DataFolder = backendData.Folder })
            .GetAwaiter().GetResult();
        try
        {
            using var sitting = new Sitting(
                desk, installation, "--server", host.Url, "--api-key", $"not {WireClient.ApiKey}");
            sitting.WaitForLog("Lost connection");
            if (!sitting.Process.WaitForExit(TimeSpan.FromMinutes(1)))
                throw sitting.Failure("The program did not close after the notice.");
            // The wait with a timeout can return before the redirected error output is all read;
            // this one also waits for its end, so Terminal is complete when compared below.
            sitting.Process.WaitForExit();
            if (sitting.Process.ExitCode != CannotGoOn)
                throw sitting.Failure($"Turned away, the program ended with code {sitting.Process.ExitCode}.");
            var why = $"The game cannot go on without the backend at {host.Url}: "
                + "it refused to sign the player in (Invalid API key).";
            if (sitting.Terminal.ToArray() is not [var said] || said != why)
                throw sitting.Failure($"Turned away, the program said: {string.Join(" / ", sitting.Terminal)}");
        }
        finally
        {
            // The sitting is disposed on leaving the try block, so the program has ended before
            // its backend stops.
            host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }
}
