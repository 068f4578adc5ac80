namespace Gloomkin.Tests;

public sealed class DatabaseTests
{
    [Fact]
    public async Task Work_that_fails_halfway_is_undone_and_the_next_transaction_runs()
    {
        using var scratch = new Scratch();
        using var database = DatabaseFile.Open(scratch.DataFolder);
        var players = new PlayerTable(database);

        await Assert.ThrowsAsync<Refusal>(() => database.InTransaction<object>(() =>
        {
            players.Add(new Player { Username = "Ann", Stats = new() { Scenery = Street, Character = "" } }, "ann");
            throw Refusal.Invalid("Halfway");
        }));

        Assert.Null(await database.InTransaction(() => players.FindByDevice("ann")));
    }
}
