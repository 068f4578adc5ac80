/*
 * Runs the backend as a console process. Run has the arguments parsed into BackendOptions, blocks
 * on Serve until SIGINT or SIGTERM arrives, and turns the outcome into an exit code. Bad arguments
 * reach it as UsageException and a failed start as BackendStartException; other exceptions pass
 * through. Serve sets up its signal handlers, starts the host, and then waits on a task that the
 * handlers complete.
 */
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Http;

namespace Gloomkin.Server;

/// <summary><c>gloomkin serve</c>: the backend alone, until it is interrupted.</summary>
public static class ServeCommand
{
    const string Usage = "Usage: gloomkin serve --urls URL --api-key KEY [--data-dir DIR] [--maintenance] "
        + "[--token-seconds N] [--game-version V]";

    /// <summary>Takes the arguments after "serve". Answers 0, 1 when it cannot start, or 2 for bad arguments.</summary>
    public static int Run(string[] args)
    {
        // Matches only a lone flag. Beside other arguments, --help goes on to Parse, whose switch
        // has no arm for it.
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            // GetResult rethrows the exception itself, where Wait would wrap it in an
            // AggregateException that the catches below would miss.
            Serve(Parse(new CommandLine(args))).GetAwaiter().GetResult();
            return 0;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message} See gloomkin serve --help.");
            return 2;
        }
        catch (BackendStartException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static async Task Serve(BackendOptions options)
    {
        // Without this option, TrySetResult could run the rest of Serve, the host's disposal
        // included, inside the signal callback.
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the host starts, so a signal during start-up is remembered and ends
        // the wait at once. Locals are disposed in reverse, so the handlers also outlast the
        // host's shutdown.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        await using var host = await BackendHost.StartAsync(options);
        Console.WriteLine($"Listening on {host.Url}");
        await interrupted.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default action, which would end the process before the host is disposed.
            signal.Cancel = true;
            // A second signal finds the task completed, and SetResult would then throw.
            interrupted.TrySetResult();
        }
    }

    static BackendOptions Parse(CommandLine line)
    {
        // DoNotVerify answers the path even when the folder does not exist yet.
        var applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // The key from the environment goes in first, so --api-key overrides it.
        var options = new BackendOptions
        {
            Urls = "",
            ApiKey = Environment.GetEnvironmentVariable(CommandLine.KeyVariable) ?? "",
            DataFolder = Path.Combine(applicationData, "gloomkin-server"),
            Log = Console.Error.WriteLine,
        };

        while (line.NextOption() is { } option)
        {
            // For --token-seconds, 0, 1.5 and 3000000000 are all refused, the last because it
            // overflows an int.
            options = option switch
            {
                "--urls" => options with { Urls = ParseUrls(line.ValueOf(option)) },
                "--api-key" => options with { ApiKey = line.ValueOf(option) },
                "--data-dir" => options with { DataFolder = line.ValueOf(option) },
                "--maintenance" => options with { Maintenance = true },
                "--game-version" => options with { GameVersion = line.ValueOf(option) },
                "--token-seconds" => int.TryParse(line.ValueOf(option), out var seconds) && seconds > 0
                    ? options with { TokenSeconds = seconds }
                    : throw new UsageException("--token-seconds needs a whole number above 0."),
                _ => throw CommandLine.Unknown(option),
            };
        }

        // Checked only after the loop, when every source of a value has had its turn.
        if (options.Urls == "")
            throw new UsageException("--urls is required.");
        if (options.ApiKey == "")
            throw new UsageException($"A key is required: pass --api-key or set {CommandLine.KeyVariable}.");
        return options;
    }

    /// <summary>Kestrel would find a malformed address only as it starts, which is then no mistake in the options.</summary>
    static string ParseUrls(string text)
    {
        foreach (var url in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Stays null when Parse throws, so a malformed address gets the same message as a
            // wrong scheme or port.
            BindingAddress? address = null;
            try
            {
                address = BindingAddress.Parse(url);
            }
            catch (FormatException)
            {
            }

            // Port 70000 is refused, but 0 passes and lets the system choose a free port. Unix
            // sockets have no port to check.
            if (address is null
                || !(address.Scheme.Equals("http", StringComparison.OrdinalIgnoreCase)
                    || address.Scheme.Equals("https", StringComparison.OrdinalIgnoreCase))
                || address is { IsUnixPipe: false, Port: < 0 or > ushort.MaxValue })
                throw new UsageException("--urls needs addresses such as http://127.0.0.1:8080, with ; between.");
        }

        return text;
    }
}
