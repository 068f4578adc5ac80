namespace Gloomkin.Tools;

/// <summary>The published Linux archive, unpacked far from the source as a player would unpack it.</summary>
sealed class UnpackedGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomkin unpacked ");

    UnpackedGame()
    {
    }

    public string Program => Path.Combine(folder.GetDirectories().Single().FullName, "gloomkin");

    /// <summary>
    /// Runs a verb's check on the archive that --archive names, or else on a new one, and answers the exit code.
    /// </summary>
    public static int Check(VerbOptions options, string usage, Func<UnpackedGame, bool> check)
    {
        var archive = options.Get("--archive", "");
        if (!options.AreUnderstood)
        {
            Console.Error.WriteLine($"Usage: {usage} [--archive FILE]");
            return 2;
        }

        try
        {
            using var game = new UnpackedGame();
            Command.Run(new("tar", ["-xzf", archive is "" ? Publish() : archive, "-C", game.folder.FullName]));
            return check(game) ? 0 : 1;
        }
        catch (CheckFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    // The tools run from artifacts/bin/Tools/CONFIGURATION.
    static string Publish() =>
        Command.Run(new(Path.GetFullPath("../../../../tools/publish", AppContext.BaseDirectory)));
}
