// Each verb takes the arguments that follow its name and answers the exit code.
var verbs = new OrderedDictionary<string, Func<string[], int>>
{
    ["bench frames"] = Gloomkin.Tools.FrameBench.Run,
    ["bench server"] = Gloomkin.Tools.ServerBench.Run,
    ["bench program"] = Gloomkin.Tools.ProgramBench.Run,
    ["kill-check"] = Gloomkin.Tools.KillCheck.Run,
    ["playtest"] = Gloomkin.Tools.Playtest.Run,
    ["monkey"] = Gloomkin.Tools.Monkey.Run,
    ["screenshots"] = Gloomkin.Tools.Screenshots.Run,
    ["sounds"] = Gloomkin.Tools.SoundFiles.Run,
    ["window-check"] = Gloomkin.Tools.WindowCheck.Run,
};

// The word alone runs each bench in turn without arguments. Max answers the worst exit code, so 0,
// 1 and 0 give 1.
if (args is ["bench"])
    return verbs.Where(verb => verb.Key.StartsWith("bench ", StringComparison.Ordinal)).Max(bench =>
    {
        Console.WriteLine($"== {bench.Key}");
        return bench.Value([]);
    });

foreach (var (name, run) in verbs)
{
    // A verb may be two words, and all of them must match: "bench server x" hands over just "x".
    // Too few arguments simply fail to match.
    var words = name.Split(' ');
    if (args.Take(words.Length).SequenceEqual(words))
        return run(args[words.Length..]);
}

// Reached when no verb matches, also when there are no arguments at all.
Console.Error.WriteLine($"Usage: dotnet run --project tools -c Release -- bench | {string.Join(" | ", verbs.Keys)}");
return 2;
