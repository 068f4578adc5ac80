/*
 * Starts the backend inside the test process and checks when a start must fail, what its message
 * says, and what survives a start that succeeds. The database tests follow one order: a healthy
 * host creates the file and is disposed, the file is altered on disk, and a second start meets the
 * result. Harm does most of the altering, and FailureOf turns an expected failure into its
 * message. The class manages its own hosts instead of deriving from BackendTest, which would start
 * one before each test.
 */
using Microsoft.Data.Sqlite;

namespace Gloomkin.Tests;

public sealed class StartTests : IDisposable
{
    readonly Scratch scratch = new Scratch().WithRoundNumbers();

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData("garbage", "not a database")]
    [InlineData("truncated", "malformed")]
    [InlineData("scribbled on", "damaged")]
    [InlineData("PRAGMA user_version = 99", "newer version")]
    [InlineData("PRAGMA application_id = 7", "not Gloomkin's")]
    public async Task A_database_that_cannot_be_trusted_stops_the_start_and_is_left_as_it_was(string harm, string why)
    {
        // The host must be disposed before the damage is done, so that it no longer holds the file
        // or writes to it.
        await using (var host = await BackendHost.StartAsync(scratch.Options))
            await new WireClient(host.Url).SignIn("ann");
        Harm(harm);
        // Read after the damage, so the comparison below proves that the failed start neither
        // repaired nor changed a byte.
        var before = File.ReadAllBytes(scratch.DatabasePath);

        var message = await FailureOf(scratch.Options);

        Assert.Contains(scratch.DatabasePath, message);
        Assert.Contains(why, message);
        Assert.Equal(before, File.ReadAllBytes(scratch.DatabasePath));
    }

    [Fact]
    public async Task A_database_that_may_not_be_written_stops_the_start()
    {
        // A privileged process can write to a read-only file, so the start would not fail for the
        // reason tested here.
        Assert.SkipWhen(Environment.IsPrivilegedProcess, "The superuser may write any file.");
        await using (var host = await BackendHost.StartAsync(scratch.Options))
            await new WireClient(host.Url).SignIn("ann");
        File.SetAttributes(scratch.DatabasePath, FileAttributes.ReadOnly);

        var message = await FailureOf(scratch.Options);

        Assert.Equal($"The database {scratch.DatabasePath} cannot be used: it is read-only.", message);
    }

    [Fact]
    public async Task A_database_of_an_earlier_version_is_brought_up_to_date_and_keeps_its_players()
    {
        string username;
        WireReply paid;
        await using (var host = await BackendHost.StartAsync(scratch.Options))
        {
            var ann = await new WireClient(host.Url).SignIn("ann");
            username = (await ann.Books()).Username;
            // Bob and Cat each go from 30 to 45 xp while Ann stays at 30. Bob scored first, so he
            // ranks above Cat in the tie and the places come out as 3, 1, 2.
            foreach (var device in new[] { "bob", "cat" })
                await (await new WireClient(host.Url).SignIn(device)).Sync(Release("human"));
            ann.Headers["Idempotency-Key"] = "paid";
            paid = await ann.Buy(Spade);
        }

        // Takes the current schema back to version 1 by removing what later versions added, so the
        // next start has a real upgrade to do. Triggers and views that merely refer to a table are
        // not removed along with it in SQLite, so they are dropped by name. A change to the schema
        // that adds a version needs its undoing here too.
        Harm("""
            DROP TRIGGER players_join_their_blocks; DROP TRIGGER players_leave_their_blocks;
            DROP TRIGGER scores_join_their_blocks; DROP TRIGGER scores_leave_their_blocks;
            DROP TRIGGER blocks_lose_a_player; DROP VIEW player_blocks; DROP TABLE rank_blocks; DROP TABLE bits;
            ALTER TABLE replies DROP COLUMN request;
            DROP TRIGGER replies_leave_with_their_sources; DROP TABLE reply_sources; PRAGMA user_version = 1
            """);

        await using var upgraded = await BackendHost.StartAsync(scratch.Options);
        var places = new List<int>();
        foreach (var device in new[] { "ann", "bob", "cat" })
            places.Add((int)(await (await new WireClient(upgraded.Url).SignIn(device)).Get("/leaderboards/ranking"))
                .Data["score"]![0]!["playerRanking"]!);
        // What was remembered before cannot be told from another request's answer, so it is not given again.
        var again = await new WireClient(upgraded.Url).SignIn("ann");
        again.Headers["Idempotency-Key"] = "paid";
        var retried = await again.Buy(Spade);
        // The headers stay on the client from call to call, so the key must go before Books sends
        // its own request.
        again.Headers.Remove("Idempotency-Key");
        var books = await again.Books();

        Assert.True(paid.Succeeded);
        Assert.Equal((422, "IdempotencyKeyReused"), (retried.Status, retried.Code));
        // Only the first spade was paid for: 100 - 30 = 70. A retry that bought again would leave
        // 40.
        Assert.Equal((username, 70), (books.Username, books.Dollars));
        Assert.Equal([3, 1, 2], places);
    }

    /// <summary>
    /// Each row makes one edit to a good catalogue, and the message must name the file and, where
    /// it can, the entry. Some faults show only when files are compared: a ghost of 6 stars is
    /// wrong because config/escapes.json stops at 5, and the garlic name clashes because item names
    /// are unique across the item files. Removing the bracket breaks the JSON itself, and the lone
    /// parenthesis breaks the regex.
    /// </summary>
    [Theory]
    [InlineData("levels.json", "]", "", "levels.json: ")]
    [InlineData("levels.json", "[", "[null,", "levels.json: null")]
    [InlineData("codes.json", "removesAds", "removeAds", "codes.json: $[0]")]
    [InlineData("codes.json", "diamond", "character_bram", "codes.json: QUIET: character_bram is unique")]
    [InlineData("stores.json", Spade, "item_atk_spoon", "stores.json: item_atk_spoon: ")]
    [InlineData("stores.json", Spade, "character_moss", "stores.json: character_moss: what is unique")]
    [InlineData($"suspects/{Street}.json", "\"stars\": 2", "\"stars\": 6", "ghost: config/escapes.json has no entry")]
    [InlineData($"suspects/{Street}.json", "name\": \"diamond", "name\": \"dollar", "ghost: dollar occurs twice")]
    [InlineData("items/attack.json", Spade, Garlic, $"items/attack.json: {Garlic}: the name is used twice")]
    [InlineData("config/usernames.json", "^", "(", "config/usernames.json: regex: ")]
    public async Task A_broken_catalogue_stops_the_start_and_names_the_fault(
        string file, string text, string replacement, string fault)
    {
        scratch.Replace(file, text, replacement);

        Assert.Contains(fault, await FailureOf(scratch.Options));
    }

    [Fact]
    public async Task A_taken_port_a_missing_catalogue_or_no_key_stops_the_start()
    {
        // This host stays up to the end of the test, which keeps its port taken for the next
        // start.
        await using var first = await BackendHost.StartAsync(scratch.Options);

        Assert.StartsWith("Cannot listen", await FailureOf(scratch.Options with { Urls = first.Url }));
        Assert.Contains("currencies.json", await FailureOf(scratch.Options with { CatalogueFolder = "absent" }));
        Assert.Contains("API key", await FailureOf(scratch.Options with { ApiKey = "" }));
    }

    [Fact]
    public async Task One_seed_gives_the_same_names_and_loot_but_never_the_same_token()
    {
        // Both runs make the same requests in the same order, so equal seeds must yield equal
        // draws. The token has to differ even so, as a token that followed from the seed could be
        // predicted.
        var (first, second) = (await Run("first"), await Run("second"));

        Assert.Equal(first.Luck, second.Luck);
        Assert.NotEqual(first.Token, second.Token);

        async Task<(string Luck, string Token)> Run(string folder)
        {
            // A folder for each run gives the second an empty database; in a shared one Ann would
            // already exist with her name.
            var options = scratch.Options with { Seed = 5, DataFolder = Path.Combine(scratch.DataFolder, folder) };
            await using var host = await BackendHost.StartAsync(options);
            var ann = await new WireClient(host.Url).SignIn("ann");
            await ann.Buy(SmallBox);
            return ($"{(await ann.Books()).Username} {(await ann.OpenBox(SmallBox)).Data}", ann.Token);
        }
    }

    static async Task<string> FailureOf(BackendOptions options)
    {
        // Fails the test if the start succeeds or throws another type, even a derived one. The
        // message must also fit on one line.
        var failure = await Assert.ThrowsAsync<BackendStartException>(() => BackendHost.StartAsync(options));
        Assert.DoesNotContain('\n', failure.Message);
        return failure.Message;
    }

    void Harm(string harm)
    {
        if (harm.Contains("PRAGMA"))
        {
            // Without pooling, disposing the connection really closes the file, so that it can be
            // read and opened again straight afterwards.
            using var connection = new SqliteConnection($"Data Source={scratch.DatabasePath};Pooling=false");
            connection.Open();
            using var command = new SqliteCommand(harm, connection);
            command.ExecuteNonQuery();
            return;
        }

        var bytes = File.ReadAllBytes(scratch.DatabasePath);
        // Half a file keeps a valid header but lacks pages that it counts on. Scribbling zeroes
        // bytes 4096 to 8191, the second page at SQLite's default page size, and needs a file of
        // at least 8192 bytes. Reversing the bytes moves the header away from the front, so the
        // file no longer looks like a database.
        File.WriteAllBytes(scratch.DatabasePath, harm switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "scribbled on" => [.. bytes[..4096], .. new byte[4096], .. bytes[8192..]],
            _ => [.. bytes.Reverse()],
        });
    }
}
