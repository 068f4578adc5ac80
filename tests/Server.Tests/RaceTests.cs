/*
 * Sends the same or competing requests to the backend and then reads the books, to show that
 * nothing is paid, granted or counted twice. One test races two hosts over one database; the
 * others send an Idempotency-Key, under which a purchase is answered again without being repeated.
 * The key is an ordinary header on the client and stays there until it is removed, so the tests
 * take it off before they read the books.
 */
using Microsoft.Data.Sqlite;

namespace Gloomkin.Tests;

public sealed class RaceTests : BackendTest
{
    [Fact]
    public async Task Simultaneous_requests_cannot_spend_or_redeem_anything_twice_even_through_two_backends()
    {
        await using var second = await BackendHost.StartAsync(Options);
        // Both sign in with Ann's device, so they act for one player through two hosts.
        WireClient[] windows = [Ann, await new WireClient(second.Url).SignIn("device-of-ann")];
        var gift = (string?)(await Ann.Books()).Gifts[0]!["id"];

        // Ann has 100 dollars and a spade costs 30, so three purchases fit and leave 10.
        Assert.Equal(3, await Successes(window => window.Buy(Spade)));
        Assert.Equal(1, await Successes(window => window.OpenGift(gift)));
        Assert.Equal(1, await Successes(window => window.Redeem("QUIET")));
        // Asking uses nothing up, so all 20 must succeed, and fewer in the books would mean a lost
        // update.
        Assert.Equal(20, await Successes(window => window.Sync(Ask)));

        var books = await Ann.Books();
        Assert.Equal((60, 8, 3, 20), (books.Dollars, books.Diamonds, books.AmountOf(Spade), books.Questions));

        // Even numbers go to the first host and odd ones to the second, ten each, all started
        // before any is awaited.
        async Task<int> Successes(Func<WireClient, Task<WireReply>> send) =>
            (await Task.WhenAll(Enumerable.Range(0, 20).Select(n => send(windows[n % 2])))).Count(r => r.Succeeded);
    }

    [Fact]
    public async Task A_repeated_idempotency_key_gets_the_same_answer_and_changes_nothing()
    {
        Ann.Headers["Idempotency-Key"] = "one";
        var replies = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Ann.Buy(Spade)));
        await Restart();
        Wait(TimeSpan.FromMinutes(1));

        Ann.Headers["Idempotency-Key"] = "one";
        var late = await Ann.Buy(Spade);
        Ann.Headers.Remove("Idempotency-Key");

        Assert.All(replies, reply => Assert.Equal($"{late.Envelope}", $"{reply.Envelope}"));
        Assert.Equal(70, (await Ann.Books()).Dollars);
    }

    [Fact]
    public async Task A_key_used_again_for_another_request_is_refused_and_the_first_is_still_answered_once()
    {
        var bob = await SignIn("bob");
        await bob.Rename("Bob");
        Ann.Headers["Idempotency-Key"] = "one";
        var paid = await Ann.Buy(Spade);

        // These differ from the paid purchase in path, amount or currency, and the last only
        // reads, yet the key is refused for them all.
        WireReply[] reused =
        [
            await Ann.Give("Bob", Spade),
            await Ann.Buy(Spade, amount: 2),
            await Ann.Buy(Spade, price: "diamond"),
            await Ann.Post("/gloomkin/initialize"),
            await Ann.Get("/leaderboards/ranking"),
        ];
        var retried = await Ann.Buy(Spade);
        Ann.Headers.Remove("Idempotency-Key");

        Assert.All(reused, reply => Assert.Equal((422, "IdempotencyKeyReused"), (reply.Status, reply.Code)));
        Assert.Equal($"{paid.Envelope}", $"{retried.Envelope}");
        var books = await Ann.Books();
        Assert.Equal((70, 1), (books.Dollars, books.AmountOf(Spade)));
        // A second gift would mean that the refused Give had gone through.
        Assert.Single((await bob.Books()).Gifts);
    }

    [Fact]
    public async Task Starts_are_answered_afresh_so_that_any_number_of_them_keeps_no_answers_and_forgets_no_purchase()
    {
        Ann.Headers["Idempotency-Key"] = "paid";
        var paid = await Ann.Buy(Spade);
        for (var start = 0; start < 70; start++)
        {
            Ann.Headers["Idempotency-Key"] = $"start {start}";
            Assert.True((await Ann.Post("/gloomkin/initialize")).Succeeded);
        }

        Ann.Headers["Idempotency-Key"] = "start 0";
        var again = await Ann.Post("/gloomkin/initialize");
        Ann.Headers["Idempotency-Key"] = "paid";
        var retried = await Ann.Buy(Spade);
        Ann.Headers.Remove("Idempotency-Key");

        Assert.True(again.Succeeded);
        Assert.Equal($"{paid.Envelope}", $"{retried.Envelope}");
        Assert.Equal(70, (await Ann.Books()).Dollars);
        using var database = new SqliteConnection($"Data Source={Scratch.DatabasePath};Mode=ReadOnly;Pooling=false");
        database.Open();
        using var remembered = new SqliteCommand("SELECT count(*) FROM replies", database);
        // Only the purchase may leave a row; the 71 starts leave none.
        Assert.Equal(1L, remembered.ExecuteScalar());
    }

    [Fact]
    public async Task A_key_is_not_remembered_for_a_refusal_a_sign_in_or_another_player()
    {
        var bob = await SignIn("bob");
        Ann.Headers["Idempotency-Key"] = bob.Headers["Idempotency-Key"] = "one";

        // A remembered answer would bring the old token back.
        Assert.NotEqual(Ann.Token, (await Ann.SignIn("device-of-ann")).Token);
        // Four spades cost 120, more than Ann has. The next line sends a different amount under
        // the same key and succeeds, so the refusal did not use the key up.
        Assert.False((await Ann.Buy(Spade, amount: 4)).Succeeded);
        Assert.Equal(30, (int)(await Ann.Buy(Spade)).Data["price"]!["total"]!);
        Assert.Equal(60, (int)(await bob.Buy(Spade, amount: 2)).Data["price"]!["total"]!);
    }
}
