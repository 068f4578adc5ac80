/*
 * Builds the action objects that a client sends in a sync, and wraps the other endpoints as
 * extensions of WireClient. Tests pass actions to Play, which syncs them as one batch and returns
 * fresh Books, or call an endpoint such as Buy and examine the WireReply themselves. The property
 * names of the anonymous objects are the field names on the wire, so renaming one changes the
 * request.
 */
namespace Gloomkin.Tests;

/// <summary>The game's requests and actions, spelt as it spells them.</summary>
static class Requests
{
    public static readonly object Ask = new { name = "ask_question" };

    public static object Use(string item) => new { name = "use_item", item };

    public static object Release(string suspect, string booster = "") =>
        new { name = "release_suspect", suspect, booster };

    public static object Catch(string suspect, string[]? rewards = null, string[]? boosters = null) =>
        new { name = "capture_suspect", suspect, boosters, rewards };

    public static object LoseTo(string suspect) => new { name = "capture_suspect_fail", suspect };

    public static object Recover(string suspect, bool recovered) =>
        new { name = "recover_suspect", suspect, recovered };

    public static async Task<Books> Books(this WireClient client) =>
        new((await client.Post("/gloomkin/initialize")).Data);

    public static async Task<Books> Play(this WireClient client, params object[] actions)
    {
        // A refused batch carries a message, so the test stops here and does not go on with books
        // that lack the actions.
        Assert.Null((await client.Sync(actions)).Message);
        return await client.Books();
    }

    /// <summary>
    /// The price is the name of the currency to pay in, not a sum, and content may be an offer's id
    /// or its name.
    /// </summary>
    public static Task<WireReply> Buy(
        this WireClient client, string content, int amount = 1, string price = "dollar", string store = "shop") =>
        client.Post("/catalogs/stores/purchase", new { store, content, amount, price });

    /// <summary>
    /// The recipient is given by username, not by player id.
    /// </summary>
    public static Task<WireReply> Give(this WireClient client, string player, string content, int amount = 1) =>
        client.Post("/catalogs/stores/purchase/gift",
            new { store = "shop", content, amount, price = "dollar", player });

    public static Task<WireReply> OpenGift(this WireClient client, string? gift) =>
        client.Post("/players/me/gifts/redeem", new { gift });

    public static Task<WireReply> OpenBox(this WireClient client, string name) =>
        client.Post("/players/me/inventory/consume", new { name });

    public static Task<WireReply> Redeem(this WireClient client, string code) =>
        client.Post("/catalogs/codes/redeem", new { code });

    public static Task<WireReply> Rename(this WireClient client, string username) =>
        client.Post("/gloomkin/players/username", new { username });

    public static Task<WireReply> LevelUp(this WireClient client) => client.Post("/gloomkin/players/levelup");
}
