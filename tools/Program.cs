// Each verb takes the arguments that follow its name and answers the exit code.
var verbs = new SortedDictionary<string, Func<string[], int>>
{
    ["bench server"] = Gloomkin.Tools.ServerBench.Run,
    ["playtest"] = Gloomkin.Tools.Playtest.Run,
    ["screenshots"] = Gloomkin.Tools.Screenshots.Run,
    ["sounds"] = Gloomkin.Tools.SoundFiles.Run,
};

foreach (var (name, run) in verbs)
{
    var words = name.Split(' ');
    if (args.Take(words.Length).SequenceEqual(words))
        return run(args[words.Length..]);
}

Console.Error.WriteLine($"Usage: dotnet run --project tools -c Release -- {string.Join(" | ", verbs.Keys)}");
return 2;
