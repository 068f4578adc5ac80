/*
 * Tests storage at three depths: the transaction and the player table directly, a whole host whose
 * disk is full, and the work that SQLite does for one query. Each test opens its own database in
 * the scratch folder and closes it before the scratch is disposed. Places on the leaderboard are
 * checked against a plain sorted list kept in memory, and their cost is measured in SQLite's own
 * steps.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Gloomkin.Tests;

public sealed class DatabaseTests : IDisposable
{
    readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public async Task Work_that_fails_halfway_is_undone_and_the_next_transaction_runs()
    {
        using var database = DatabaseFile.Open(scratch.DataFolder);
        var players = new PlayerTable(database);

        // The player is added before the throw, so that there is something to undo.
        await Assert.ThrowsAsync<Refusal>(() => database.InTransaction<object>(() =>
        {
            players.Add(NewPlayer("Ann"), "ann");
            throw Refusal.Invalid("Halfway");
        }));

        // This uses the same database object after the failure, so it shows both that the row is
        // gone and that the failed transaction was closed.
        Assert.Null(await database.InTransaction(() => players.FindByDevice("ann")));
    }

    [Fact]
    public async Task A_full_disk_turns_each_write_away_in_one_line_and_keeps_what_was_stored()
    {
        var lines = new ConcurrentQueue<string>();
        var options = scratch.Options with { Log = lines.Enqueue };
        var replies = new List<WireReply>();
        await using (var host = await BackendHost.StartAsync(options))
        {
            var ann = await new WireClient(host.Url).SignIn("ann");
            Assert.True((await ann.Sync(Ask)).Succeeded);
            // It cannot be made smaller than it is, so from here on it cannot grow.
            await host.Database.InTransaction(() => host.Database.Number($"PRAGMA max_page_count = 1"));

            var newcomers = new WireClient(host.Url);
            // The first few may still fit into free room in the existing pages, so the test asks
            // only that some are refused.
            for (var n = 0; n < 50; n++)
                replies.Add(await newcomers.Post("/auth/signin/customid", new { customId = $"newcomer {n}" }));
        }

        var refused = replies.FindAll(reply => !reply.Succeeded);
        Assert.NotEmpty(refused);
        Assert.All(refused, reply => Assert.Equal((507, "DiskFull"), (reply.Status, reply.Code)));
        // The host has stopped by now, so no more lines can come, and there must be exactly one
        // for each refusal.
        Assert.Equal(Enumerable.Repeat("POST /auth/signin/customid could not be stored: the disk is full.", refused.Count), lines);
        // SQLite keeps the page limit for the connection and not in the file, so a new host can
        // write again.
        await using var again = await BackendHost.StartAsync(options);
        Assert.Equal(1, (await (await new WireClient(again.Url).SignIn("ann")).Books()).Questions);
    }

    [Fact]
    public async Task A_place_follows_the_score_then_the_age_of_the_account_through_joins_changes_and_departures()
    {
        using var database = DatabaseFile.Open(scratch.DataFolder);
        var players = new PlayerTable(database);
        // The fixed seed repeats the same scores and changes on each run.
        var random = new Random(3);
        // Ties, neighbours that differ in one bit, and scores past any that an honest player reaches.
        long[] scores = [0, 1, 2, 3, 7, 8, 1000, uint.MaxValue, 1L << 40];
        var everyone = new List<Player>();

        await database.InTransaction(() =>
        {
            for (var number = 0; number < 150; number++)
            {
                // With 150 players on 9 scores, at least 17 share one, so ties are sure to occur.
                var player = NewPlayer($"P{number}", scores[random.Next(scores.Length)]);
                players.Add(player, $"device {number}");
                everyone.Add(player);
            }

            return everyone;
        });
        await AssertPlaces();

        await database.InTransaction(() =>
        {
            foreach (var player in everyone.Where(_ => random.Next(3) == 0))
            {
                player.XpSpent = scores[random.Next(scores.Length)];
                players.Save(player);
            }

            // ToList takes a copy first, because Remove changes the list that the loop would
            // otherwise still be reading.
            foreach (var player in everyone.Where((_, index) => index % 7 == 3).ToList())
            {
                players.Delete(player);
                everyone.Remove(player);
            }

            return everyone;
        });
        await AssertPlaces();

        async Task AssertPlaces()
        {
            var order = everyone.OrderByDescending(player => player.Score).ThenBy(player => player.Id);
            var places = await database.InTransaction(() => everyone.Select(players.PositionOf).ToList());
            // Sorting both lists of text lines them up by player, so a wrong place shows as a
            // difference, such as "P7 12" against "P7 13".
            Assert.Equal(
                order.Select((player, index) => $"{player.Username} {index + 1}").Order(),
                everyone.Select((player, index) => $"{player.Username} {places[index]}").Order());
        }
    }

    [Fact]
    public async Task A_place_costs_no_more_with_thousands_ahead_and_alike_than_with_a_few()
    {
        // Opening the database in the usual way first prepares the file for the raw connection,
        // whose handle the step counter needs.
        DatabaseFile.Open(scratch.DataFolder).Dispose();
        using var connection = new SqliteConnection($"Data Source={scratch.DatabasePath};Pooling=false");
        connection.Open();
        using var database = new Database(connection);
        var players = new PlayerTable(database);
        var (joined, steps) = (0, 0);
        // Counts the database's own instructions, which unlike time do not depend on the machine.
        SQLitePCL.raw.sqlite3_progress_handler(connection.Handle, 1, _ =>
        {
            // The handler returns 0 to let the statement go on; any other value would interrupt
            // it.
            steps++;
            return 0;
        }, null);

        var few = await StepsToPlaceTheLast(100);
        var many = await StepsToPlaceTheLast(5_000);

        // If few is 400, many must lie between 200 and 500, although 5,100 players exist by then
        // instead of 100.
        Assert.InRange(many, few / 2, few * 5 / 4);

        // Half have a score and half none, and the last joined has none: behind half of them and tied with the rest.
        async Task<int> StepsToPlaceTheLast(int joining)
        {
            var last = await database.InTransaction(() =>
            {
                var player = NewPlayer("");
                // The count of joined runs on through both calls, which keeps the devices
                // distinct. Both calls add an even number of players, so the last one is odd, 99
                // and then 5,099, and has a score of 0.
                for (var number = 0; number < joining; number++, joined++)
                    players.Add(player = NewPlayer($"P{joined}", joined % 2 == 0 ? 10 : 0), $"device {joined}");
                return player;
            });
            // Drops the steps spent on joining, so that only the transaction with the lookup is
            // counted.
            steps = 0;
            await database.InTransaction(() => players.PositionOf(last));
            return steps;
        }
    }

    static Player NewPlayer(string username, long score = 0) =>
        new() { Username = username, Stats = new() { Scenery = Street, Character = "" }, XpSpent = score };
}
