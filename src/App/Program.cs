using Gloomkin.Server;

namespace Gloomkin.App;

/// <summary>
/// The program <c>gloomkin</c>. It answers 0, 1 when it cannot run or its backend turned it away, or 2 for a mistake
/// on the command line.
/// </summary>
static class Program
{
    public static string Version => typeof(Program).Assembly.GetName().Version!.ToString(3);

    static int Main(string[] args)
    {
        if (args is ["serve", .. var rest])
            return ServeCommand.Run(rest);

        try
        {
            var options = LaunchOptions.Parse(args, Environment.GetEnvironmentVariable(CommandLine.KeyVariable));
            if (!options.ShowsHelp && !options.ShowsVersion)
                return DesktopGame.Play(options);
            Console.WriteLine(options.ShowsHelp ? LaunchOptions.Usage : $"Gloomkin {Version}");
            return 0;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message} See gloomkin --help.");
            return 2;
        }
        catch (Exception failure)
            when (failure is StartException or BackendStartException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
