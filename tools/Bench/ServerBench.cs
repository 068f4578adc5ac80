/*
 * Times real server processes on databases in a scratch folder. Measure first fills a small and a
 * large database, then times starts on new and large ones, and last runs two servers side by side
 * to compare the cost of the same requests. Populate and TimeStart dispose their servers, so a
 * folder is free before the next server opens it. Time does the timing of requests and turns a
 * failed reply into an exception.
 */
using System.Diagnostics;

namespace Gloomkin.Tools;

/// <summary>How soon the backend answers after it starts, and how its costs grow from 100 players to 100,000.</summary>
static class ServerBench
{
    const double StartBudgetMs = 700;
    /// <summary>
    /// The most that a request's median may grow, as a ratio, while the players grow a
    /// thousandfold.
    /// </summary>
    const double GrowthBudget = 3;
    const int Starts = 5;
    /// <summary>
    /// These first pairs are sent and timed like the rest, but Compare leaves them out of the
    /// medians.
    /// </summary>
    const int WarmUps = 300;
    const int Samples = 300;

    static readonly object[] round =
    [
        new { name = "ask_question" },
        new { name = "use_item", item = "item_inv_generic_01" },
        new { name = "capture_suspect", suspect = "animatronic_vuzazi_figma_01", rewards = new[] { "dollar" } },
    ];

    /// <summary>Answers 1 when a figure is over its budget.</summary>
    public static int Run(string[] args)
    {
        var scratch = Directory.CreateTempSubdirectory("gloomkin-bench-");
        try
        {
            return Measure(scratch.FullName).GetAwaiter().GetResult() ? 0 : 1;
        }
        finally
        {
            // Runs even when a measurement throws. By then Measure has ended and disposed its
            // servers, so none still uses the folder.
            scratch.Delete(recursive: true);
        }
    }

    static async Task<bool> Measure(string scratch)
    {
        var (small, large) = (Path.Combine(scratch, "small"), Path.Combine(scratch, "large"));
        await Populate(small, 100);
        await Populate(large, 100_000);

        var isWithinBudget = await TimeStart("new database", start => Path.Combine(scratch, $"new-{start}"));
        // Every start opens the same large folder, while the line above gives each start a new
        // one. This must precede the server that stays open on that folder below.
        isWithinBudget &= await TimeStart("100,000 players", _ => large);

        using ServerProcess smallServer = ServerProcess.On(small), largeServer = ServerProcess.On(large);
        // Populate makes only names of the form player-N, so the probe is new to both databases
        // and has played nothing.
        var few = await new WireClient(await smallServer.Listening()).SignIn("probe");
        var many = await new WireClient(await largeServer.Listening()).SignIn("probe");

        // The ranking goes first, while the probe is last of all and so the dearest to place.
        isWithinBudget &= await Compare("ranking", few, many, client => client.Get("/leaderboards/ranking"));
        // Player 50 exists in both databases, so this times a returning player and not the making
        // of a new one.
        isWithinBudget &= await Compare("sign-in", few, many,
            client => client.Post("/auth/signin/customid", new { customId = "player-50" }));
        // Comes last because it gives the probe actions, which would change its place in the
        // ranking.
        isWithinBudget &= await Compare("30 actions", few, many, client => client.Sync(Rounds(10)));
        return isWithinBudget;
    }

    // One in ten never plays, so that the probe shares its score with a tenth of the players, as a newcomer does.
    static async Task Populate(string folder, int players)
    {
        using var server = ServerProcess.On(folder);
        var url = await server.Listening();
        await Parallel.ForAsync(0, players, async (number, _) =>
        {
            var player = await new WireClient(url).SignIn($"player-{number}");
            // The remainder by 40 spreads the scores: player 7 plays 7 rounds, or 21 actions, and
            // player 39 plays 39, or 117. Time is called only for its check that the reply
            // succeeded.
            if (number % 10 != 0)
                await Time(() => player.Sync(Rounds(number % 40)));
        });
    }

    static async Task<bool> TimeStart(string label, Func<int, string> folderOf)
    {
        var times = new List<double>();
        for (var start = 0; start < Starts; start++)
        {
            // The watch starts before the process does and is read before the server is disposed,
            // so launching and signing in count but shutting down does not.
            var watch = Stopwatch.StartNew();
            using var server = ServerProcess.On(folderOf(start));
            await new WireClient(await server.Listening()).SignIn("player-0");
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        return Budget.Report($"process start to first answer, {label}", times.Median(), StartBudgetMs, " ms");
    }

    // The two take turns, so that whatever else the machine is doing weighs on both alike.
    static async Task<bool> Compare(
        string label, WireClient few, WireClient many, Func<WireClient, Task<WireReply>> send)
    {
        var times = new List<(double Few, double Many)>();
        for (var sample = 0; sample < WarmUps + Samples; sample++)
            times.Add((await Time(() => send(few)), await Time(() => send(many))));

        var withFew = times.Skip(WarmUps).Select(pair => pair.Few).Median();
        var withMany = times.Skip(WarmUps).Select(pair => pair.Many).Median();
        var costs = $"{label}, {withFew:0.00} ms with 100 players and {withMany:0.00} ms with 100,000";
        // Only the ratio is judged: medians of 1.2 ms and 3.0 ms give 2.5 against a budget of 3.
        return Budget.Report(costs, withMany / withFew, GrowthBudget, " times");
    }

    static async Task<double> Time(Func<Task<WireReply>> send)
    {
        var watch = Stopwatch.StartNew();
        var reply = await send();
        return reply.Succeeded ? watch.Elapsed.TotalMilliseconds : throw new InvalidOperationException(reply.Message);
    }

    /// <summary>
    /// Lays the rounds end to end in one flat array, so 10 rounds give 30 actions and 0 gives an
    /// empty array.
    /// </summary>
    static object[] Rounds(int count) => [.. Enumerable.Repeat(round, count).SelectMany(actions => actions)];
}
