/*
 * Runs the server from this assembly's own executable: the constructor starts it as a child, whose
 * Main hands the arguments to the serve command. A caller then awaits the address from the child's
 * first line of output, or its exit code and errors if it stops. Disposing ends the child
 * abruptly, so a test can see what survives that.
 */
using System.Diagnostics;
using Gloomkin.Server;

namespace Gloomkin.Harness;

/// <summary><c>gloomkin serve</c> in a child process, which disposing of this kills without warning.</summary>
public sealed class ServerProcess : IDisposable
{
    const string Greeting = "Listening on ";

    readonly Process process;

    public ServerProcess(params string[] args)
    {
        var assembly = typeof(ServerProcess).Assembly.Location;
        // Beside the assembly lies its launcher: the same name with .exe on Windows, and with no
        // extension elsewhere.
        var program = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? "exe" : null);
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["GLOOMKIN_API_KEY"] = WireClient.ApiKey;
        process = Process.Start(start)!;
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side; the real one is
    /// known only from Listening.
    /// </summary>
    public static ServerProcess On(string dataFolder, params string[] args) =>
        new(["--urls", "http://127.0.0.1:0", "--data-dir", dataFolder, .. args]);

    /// <summary>Its address, once it listens.</summary>
    public async Task<string> Listening() =>
        await process.StandardOutput.ReadLineAsync() is { } line
            ? line.Replace(Greeting, "")
            : throw new InvalidOperationException((await Exit()).Errors);

    public async Task<(int Code, string Errors)> Exit()
    {
        // Read to the end before waiting, since a child blocked on a full error pipe would never
        // exit.
        var errors = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        return (process.ExitCode, errors);
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the process to end, so this does.
        process.WaitForExit();
        process.Dispose();
    }

    static int Main(string[] args) => ServeCommand.Run(args);
}
