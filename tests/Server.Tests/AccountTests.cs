/*
 * Checks accounts through the server's replies: the starting kit, tokens, names, the ranking,
 * deletion and the secrecy of credentials. Ann is the player at hand, and further players sign in
 * under device names of their own. Where a reply cannot prove the point, the tests search the raw
 * bytes of the files in the data folder.
 */
using System.Text;

namespace Gloomkin.Tests;

public sealed class AccountTests : BackendTest
{
    [Fact]
    public async Task A_new_player_has_a_name_the_starting_kit_and_a_gift_from_nobody_to_report()
    {
        var books = await Ann.Books();

        Assert.Matches(@"^New\d{4}$", books.Username);
        Assert.Equal([1, 1, 2, 1], new[] { Street, "character_wren", Garlic, "diary_main" }.Select(books.AmountOf));
        var gift = Assert.Single(books.Gifts)!;
        Assert.Equal(("The chief", ""), ($"{gift["from"]}", $"{gift["fromId"]}"));
        // Signing in again on the same device gives identical books, so the kit and the gift are
        // handed out once.
        Assert.Equal($"{books}", $"{await (await SignIn("device-of-ann")).Books()}");
    }

    [Fact]
    public async Task A_penniless_player_still_has_both_currencies()
    {
        // Each release costs 60 dollars and a diamond. From 100 and 5, the dollars stop at zero on
        // the second and the diamonds reach it on the fifth, so the sixth has nothing left to
        // take.
        var books = await Ann.Play([.. Enumerable.Repeat(Release("ghost"), 6)]);

        Assert.Equal([0, 0], books.Data["inventory"]!["currency"]!.AsArray().Select(entry => (int)entry!["amount"]!));
    }

    [Fact]
    public async Task An_expired_token_can_be_exchanged_once()
    {
        var expired = Ann.Token;
        Wait(TimeSpan.FromDays(1));
        Assert.Equal("InvalidToken", (await Ann.Sync(Ask)).Code);

        // The expired token is still good for this one exchange, and the same token is refused on
        // the next line.
        var fresh = (string)(await Ann.Post("/auth/refresh")).Data["accessToken"]!;
        Assert.Equal("InvalidToken", (await Ann.Post("/auth/refresh")).Code);
        Assert.NotEqual(expired, (await Ann.SignIn("device-of-ann")).Token);

        // Signing in replaced the token that Ann sends, so the refreshed one is put back to show
        // that it still works. The count of 1 also shows that the Ask refused above was not
        // booked.
        Ann.Token = fresh;
        Assert.Equal(1, (await Ann.Play(Ask)).Questions);
    }

    [Fact]
    public async Task The_first_change_of_name_is_free_and_later_ones_cost_diamonds()
    {
        var bob = await SignIn("bob");

        Assert.Null((await Ann.Rename("Ñandú")).Data["price"]);
        // Names are compared without regard to case, accented letters included.
        Assert.Equal("Username already exists", (await bob.Rename("ñANDÚ")).Message);
        // Taking the name she already has costs nothing.
        Assert.Null((await Ann.Rename("Ñandú")).Data["price"]);
        Assert.Equal(4, (int)(await Ann.Rename("Ann")).Data["price"]!["total"]!);
        // Five diamonds less four leaves one, too few for another change.
        Assert.StartsWith("Not enough", (await Ann.Rename("Annie")).Message);
        // Ann's move to another name has released this one.
        Assert.True((await bob.Rename("ñandú")).Succeeded);

        var books = await Ann.Books();
        Assert.Equal(("Ann", 1), (books.Username, books.Diamonds));
    }

    [Fact]
    public async Task The_ranking_counts_experience_spent_on_levels_and_places_those_below_the_list()
    {
        var bob = await SignIn("bob");
        var cat = await SignIn("cat");
        // Cat goes from 30 to 45 experience, and the level then takes 40 of it. The board must
        // still say 45, not 5.
        await cat.Play(Release("human"));
        await cat.LevelUp();

        var board = (await bob.Get("/leaderboards/ranking")).Data["score"]![0]!;

        Assert.Equal(
            [$"1 {(await cat.Books()).Username} 45", $"2 {(await Ann.Books()).Username} 30"],
            board["rankings"]!.AsArray().Select(row => $"{row!["position"]} {row["username"]} {row["score"]}"));
        // Bob has 30 as Ann does, but falls outside the two rows listed and learns his place only
        // here.
        Assert.Equal(3, (int)board["playerRanking"]!);
    }

    [Fact]
    public async Task Deleting_an_account_leaves_no_trace_of_it_but_the_gifts_that_it_paid_for()
    {
        var bob = await SignIn("bob");
        await bob.Rename("Bob");
        // Headers go with every request, so the key is removed after the one call whose answer
        // should be remembered.
        Ann.Headers["Idempotency-Key"] = "remembered";
        await Ann.Rename("Annabelle");
        Ann.Headers.Remove("Idempotency-Key");
        await Ann.Give("Bob", Spade);
        // The game sends a key with every POST, so the answers that name her are remembered for Bob too.
        bob.Headers["Idempotency-Key"] = "gifts";
        await bob.Books();
        bob.Headers["Idempotency-Key"] = "given";
        await bob.Give("Annabelle", Spade);
        bob.Headers.Remove("Idempotency-Key");
        // The reason repeats her name, so the search at the end covers free text written by others
        // as well.
        var complaint = new { type = "username", reason = "Annabelle", playerId = (await Ann.Books()).PlayerId };
        Assert.True((await bob.Post("/players/me/report", complaint)).Succeeded);

        await Ann.Send(HttpMethod.Delete, "/auth/delete", body: null);

        Assert.Equal("InvalidToken", (await Ann.Post("/auth/refresh")).Code);
        // The device opens a new account with the starting 100 dollars, not the old one.
        Assert.Equal(100, (await (await SignIn("device-of-ann")).Books()).Dollars);
        // The first gift is the one each new player starts with; the second is Ann's, which must
        // still open once she is gone.
        Assert.True((await bob.OpenGift((string?)(await bob.Books()).Gifts[1]!["id"])).Succeeded);
        Assert.DoesNotContain("Annabelle", EverythingStored(), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public async Task Credentials_are_neither_stored_nor_shown()
    {
        var shown = $"{await Ann.Books()} {(await Ann.Get("/leaderboards/ranking")).Data}";
        var username = (await Ann.Books()).Username;
        var stored = EverythingStored();

        // Finding the name proves that the search can see stored text, without which the two
        // absences below would mean little.
        Assert.Contains(username, stored);
        Assert.DoesNotContain("device-of-ann", shown + stored);
        Assert.DoesNotContain(Ann.Token, shown + stored);
    }

    // Read while the backend runs, since its journal may keep what the database file no longer does.
    string EverythingStored() =>
        Encoding.Latin1.GetString([.. Directory.GetFiles(Scratch.DataFolder).SelectMany(ReadShared)]);

    static byte[] ReadShared(string path)
    {
        // The server still has these files open for writing, so the sharing flags must allow that
        // or the open could fail.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var copy = new MemoryStream();
        file.CopyTo(copy);
        return copy.ToArray();
    }
}
