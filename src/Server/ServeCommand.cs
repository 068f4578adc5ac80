using System.Runtime.InteropServices;

namespace Gloomkin.Server;

/// <summary><c>gloomkin serve</c>: the backend alone, until it is interrupted.</summary>
public static class ServeCommand
{
    const string KeyVariable = "GLOOMKIN_API_KEY";
    const string Usage = "Usage: gloomkin serve --urls URL --api-key KEY [--data-dir DIR] [--maintenance] "
        + "[--token-seconds N] [--game-version V]";

    /// <summary>Takes the arguments after "serve". Answers 0, 1 when it cannot start, or 2 for bad arguments.</summary>
    public static int Run(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            Serve(Parse(new Queue<string>(args))).GetAwaiter().GetResult();
            return 0;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}{Environment.NewLine}{Usage}");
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
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        await using var host = await BackendHost.StartAsync(options);
        Console.WriteLine($"Listening on {host.Url}");
        await interrupted.Task;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            interrupted.TrySetResult();
        }
    }

    static BackendOptions Parse(Queue<string> args)
    {
        var applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new BackendOptions
        {
            Urls = "",
            ApiKey = Environment.GetEnvironmentVariable(KeyVariable) ?? "",
            DataFolder = Path.Combine(applicationData, "gloomkin-server"),
            Log = Console.Error.WriteLine,
        };

        while (args.TryDequeue(out var option))
        {
            options = option switch
            {
                "--urls" => options with { Urls = ValueOf(option) },
                "--api-key" => options with { ApiKey = ValueOf(option) },
                "--data-dir" => options with { DataFolder = ValueOf(option) },
                "--maintenance" => options with { Maintenance = true },
                "--game-version" => options with { GameVersion = ValueOf(option) },
                "--token-seconds" => int.TryParse(ValueOf(option), out var seconds) && seconds > 0
                    ? options with { TokenSeconds = seconds }
                    : throw new UsageException("--token-seconds needs a whole number above 0."),
                // Not echoed in full: a misplaced word may well be the key.
                _ => throw new UsageException(
                    option.StartsWith("--") ? $"Unknown option {option.Split('=')[0]}." : "Unexpected argument."),
            };
        }

        if (options.Urls == "")
            throw new UsageException("--urls is required.");
        if (options.ApiKey == "")
            throw new UsageException($"A key is required: pass --api-key or set {KeyVariable}.");
        return options;

        string ValueOf(string option) =>
            args.TryDequeue(out var value) && value != "" && !value.StartsWith("--")
                ? value
                : throw new UsageException($"{option} needs a value.");
    }

    sealed class UsageException(string message) : Exception(message);
}
