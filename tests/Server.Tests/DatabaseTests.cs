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

        await Assert.ThrowsAsync<Refusal>(() => database.InTransaction<object>(() =>
        {
            players.Add(NewPlayer("Ann"), "ann");
            throw Refusal.Invalid("Halfway");
        }));

        Assert.Null(await database.InTransaction(() => players.FindByDevice("ann")));
    }

    [Fact]
    public async Task A_place_follows_the_score_then_the_age_of_the_account_through_joins_changes_and_departures()
    {
        using var database = DatabaseFile.Open(scratch.DataFolder);
        var players = new PlayerTable(database);
        var random = new Random(3);
        // Ties, neighbours that differ in one bit, and scores past any that an honest player reaches.
        long[] scores = [0, 1, 2, 3, 7, 8, 1000, uint.MaxValue, 1L << 40];
        var everyone = new List<Player>();

        await database.InTransaction(() =>
        {
            for (var number = 0; number < 150; number++)
            {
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
            Assert.Equal(
                order.Select((player, index) => $"{player.Username} {index + 1}").Order(),
                everyone.Select((player, index) => $"{player.Username} {places[index]}").Order());
        }
    }

    [Fact]
    public async Task A_place_costs_no_more_with_thousands_ahead_and_alike_than_with_a_few()
    {
        DatabaseFile.Open(scratch.DataFolder).Dispose();
        using var connection = new SqliteConnection($"Data Source={scratch.DatabasePath};Pooling=false");
        connection.Open();
        using var database = new Database(connection);
        var players = new PlayerTable(database);
        var (joined, steps) = (0, 0);
        // Counts the database's own instructions, which unlike time do not depend on the machine.
        SQLitePCL.raw.sqlite3_progress_handler(connection.Handle, 1, _ =>
        {
            steps++;
            return 0;
        }, null);

        var few = await StepsToPlaceTheLast(100);
        var many = await StepsToPlaceTheLast(5_000);

        Assert.InRange(many, few / 2, few * 5 / 4);

        // Half have a score and half none, and the last joined has none: behind half of them and tied with the rest.
        async Task<int> StepsToPlaceTheLast(int joining)
        {
            var last = await database.InTransaction(() =>
            {
                var player = NewPlayer("");
                for (var number = 0; number < joining; number++, joined++)
                    players.Add(player = NewPlayer($"P{joined}", joined % 2 == 0 ? 10 : 0), $"device {joined}");
                return player;
            });
            steps = 0;
            await database.InTransaction(() => players.PositionOf(last));
            return steps;
        }
    }

    static Player NewPlayer(string username, long score = 0) =>
        new() { Username = username, Stats = new() { Scenery = Street, Character = "" }, XpSpent = score };
}
