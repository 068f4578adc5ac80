using System.Text.RegularExpressions;
using BM.Core;
using Gloomkin.Server;

namespace Gloomkin.Tools;

/// <summary>
/// Finds how much of an installation's play was saved, by keeping a second set of books: what the log says was played
/// is told to another backend one action at a time, and the real books must match it at some point.
/// </summary>
sealed partial class SecondBooks(Installation installation)
{
    readonly List<object> kept = [];

    /// <summary>Fails if an action that was sent is missing, or if the books hold what was never played.</summary>
    public (int Played, int Sent, int Saved) After(Sitting sitting)
    {
        var played = Actions(sitting.Log).ToList();
        var sent = sitting.Log.Select(line => SentLine().Match(line)).Where(match => match.Success)
            .Sum(match => int.Parse(match.Groups[1].Value));
        var books = SavedBooks().GetAwaiter().GetResult();
        var expected = BooksAfterEach(played).GetAwaiter().GetResult();
        var saved = expected.LastIndexOf(books);
        if (saved < sent)
            throw sitting.Failure($"After {sent} actions sent the books should be\n{expected[sent]}\nbut are\n{books}");
        kept.AddRange(played.Take(saved));
        return (played.Count, sent, saved);
    }

    static IEnumerable<object> Actions(string[] log)
    {
        var suspect = "";
        foreach (var line in log)
        {
            if (SpawnLine().Match(line) is { Success: true } spawn)
                suspect = spawn.Groups[1].Value;
            else if (line.Contains(Sitting.Entered<AnswerPhase>()))
                yield return new { name = "ask_question" };
            else if (line.Contains(Sitting.Entered<ReleaseSuspectPhase>()))
                yield return new { name = "release_suspect", suspect, booster = "" };
        }
    }

    static async Task<T> AsPlayer<T>(Installation data, string device, Func<WireClient, Task<T>> use)
    {
        var options = new BackendOptions { ApiKey = WireClient.ApiKey, DataFolder = data.Folder };
        await using var host = await BackendHost.StartAsync(options);
        return await use(await new WireClient(host.Url).SignIn(device));
    }

    static async Task<string> Books(WireClient player)
    {
        var record = (await player.Post("/gloomkin/initialize")).Data;
        var stats = record["player"]!["stats"]!.AsObject();
        stats.Remove("lastSessionDate");
        return stats.ToJsonString() + record["inventory"]!.ToJsonString();
    }

    [GeneratedRegex(@"Spawning suspect (\w+)")]
    private static partial Regex SpawnLine();

    [GeneratedRegex(@"Sent (\d+) actions")]
    private static partial Regex SentLine();

    /// <summary>Read from a copy, so that recovering from a kill is left to the program itself.</summary>
    async Task<string> SavedBooks()
    {
        using var copy = new Installation();
        foreach (var file in Directory.GetFiles(installation.Folder, "gloomkin.db*"))
            File.Copy(file, copy.PathOf(Path.GetFileName(file)));
        var device = installation.PathOf("device-id");
        return await AsPlayer(copy, File.Exists(device) ? File.ReadAllText(device) : "nobody yet", Books);
    }

    /// <summary>The first is after none of them.</summary>
    async Task<List<string>> BooksAfterEach(List<object> played)
    {
        using var blank = new Installation();
        return await AsPlayer(blank, "auditor", async player =>
        {
            foreach (var action in kept)
                _ = (await player.Sync(action)).Data;
            List<string> books = [await Books(player)];
            foreach (var action in played)
            {
                _ = (await player.Sync(action)).Data;
                books.Add(await Books(player));
            }

            return books;
        });
    }
}
