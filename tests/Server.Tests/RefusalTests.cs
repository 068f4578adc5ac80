/*
 * Sends the backend requests that it must turn down, and checks the answer and that the player's
 * books stay as they were. The table pairs a name for each case with a function that sends it and
 * the start of the expected message, and one test runs them in turn for the same player. A second
 * test spoils and then removes each required header. A new kind of bad request needs only a new
 * entry in the table.
 */
namespace Gloomkin.Tests;

public sealed class RefusalTests : BackendTest
{
    /// <summary>
    /// The raw posts to this path and the next carry bodies that the typed helpers of the client
    /// would not build, such as JSON that breaks off or a number in place of a list.
    /// </summary>
    const string Sync = "/gloomkin/sync/actions";
    const string Purchase = "/catalogs/stores/purchase";

    // Each batch starts with a good action, which must not survive the bad one.
    static readonly Dictionary<string, (Func<WireClient, Task<WireReply>> Send, string Message)> refusals = new()
    {
        ["unknown path"] = (ann => ann.Get("/players"), "Endpoint not found"),
        ["wrong method"] = (ann => ann.Get(Sync), "Endpoint not found"),
        ["unknown scenery"] = (ann => ann.Get("/gloomkin/data?key=../codes"), "Scenery not found"),
        ["not JSON"] = (ann => ann.Post(Sync, "{\"actions\": ["), "The body is malformed"),
        ["no body"] = (ann => ann.Post("/gloomkin/players/levelup", ""), "The body is malformed"),
        ["null body"] = (ann => ann.Post(Purchase, "null"), "The body is malformed"),
        ["missing field"] = (ann => ann.Post(Purchase, new { store = "shop" }), "The body is malformed"),
        ["null field"] = (ann => ann.OpenGift(null), "The body is malformed at $.gift"),
        ["wrong type"] = (ann => ann.Post(Sync, new { actions = 3 }), "The body is malformed at $.actions"),
        ["half a character"] = (ann => ann.Post(Sync, """{"actions":[{"name":"\ud800"}]}"""), "The body is malformed"),
        ["half a character in a name"] = (ann => ann.Post(Sync, """{"\ud800":1}"""), "The body is malformed"),
        ["long string"] = (ann => ann.Redeem(new string('x', 300)), "The body is malformed at $.code"),
        ["huge body"] = (ann => ann.Redeem(new string('x', 300_000)), "The request is too large"),
        ["null action"] = (ann => ann.Sync(Ask, null!), "Action not found"),
        ["unknown action"] = (ann => ann.Sync(Ask, new { name = "win" }), "Action not found"),
        ["unknown suspect"] = (ann => ann.Sync(Ask, Catch("nobody")), "Suspect not found"),
        ["suspect out of reach"] = (ann => ann.Sync(Ask, Catch("vampire_lord_01")), "The player does not own"),
        ["reward of another"] = (ann => ann.Sync(Ask, Catch("ghost", [Spade])), "Reward not found"),
        ["unknown booster"] = (ann => ann.Sync(Ask, Release("human", "triple")), "Booster not found"),
        ["money used as an item"] = (ann => ann.Sync(Ask, Use("dollar")), "Item not found"),
        ["scenery not owned"] =
            (ann => ann.Sync(Ask, new { name = "change_scenery", scenery = Funfair }), "The player does not own"),
        ["item as a character"] =
            (ann => ann.Sync(Ask, new { name = "change_character", character = Garlic }), "The player does not own"),
        ["too dear"] = (ann => ann.Buy(Spade, 4), "Not enough"),
        ["amount 0"] = (ann => ann.Buy(Spade, 0), "The amount must be"),
        ["amount 1000"] = (ann => ann.Buy(SmallBox, 1000), "The amount must be"),
        ["negative amount"] = (ann => ann.Buy(Spade, -1), "The body is malformed at $.amount"),
        ["wrong currency"] = (ann => ann.Buy(Garlic, price: "diamond"), "Price not found"),
        ["wrong store"] = (ann => ann.Buy(Funfair), "Content not found"),
        ["unique and owned"] = (ann => ann.Buy("character_wren"), "Only one"),
        ["two of a unique"] = (ann => ann.Buy("character_bram", 2), "Only one"),
        ["gift to no name"] = (ann => ann.Give("", Spade), "Player to gift is required"),
        ["gift to a stranger"] = (ann => ann.Give("' OR ''='", Spade), "Player not found"),
        ["not giftable"] = (ann => ann.Give("Anyone", Garlic), "That cannot be given"),
        ["box not held"] = (ann => ann.OpenBox(SmallBox), "Not enough"),
        ["item opened as a box"] = (ann => ann.OpenBox(Garlic), "Box not found"),
        ["unknown code"] = (ann => ann.Redeem("LOUD"), "Code not found"),
        ["short name"] = (ann => ann.Rename("Al"), "Invalid username"),
        ["name with a line break"] = (ann => ann.Rename("Alice\n"), "Invalid username"),
        ["unknown achievement"] = (ann => ann.Post("/players/me/achievements/add",
            new { achievement = "ach_none", platform = "custom_id" }), "Achievement not found"),
        ["blank device"] = (ann => ann.Post("/auth/signin/customid", new { customId = "" }), "Custom id is required"),
        ["platform code"] = (ann => ann.Post("/auth/signin/playgames", new { token = "x" }), "This server cannot"),
    };

    /// <summary>
    /// The cases share one player and one backend, and the first failure ends the test, so later
    /// cases stay unchecked until it is mended.
    /// </summary>
    [Fact]
    public async Task A_bad_request_gets_a_client_error_in_the_envelope_and_changes_nothing()
    {
        // The books are compared as text, so a change is noticed only if it shows in that text.
        var before = $"{await Ann.Books()}";

        foreach (var (name, (send, message)) in refusals)
        {
            var reply = await send(Ann);
            // The name stands on both sides only so that a failure tells which case it was. The
            // message needs to match just at its start: "The body is malformed" also accepts an
            // answer that goes on with a path such as $.actions.
            Assert.StartsWith($"{name}: {message}", $"{name}: {reply.Message}");
            // A status of 404 or 422 passes, while a 500 fails, so an unhandled error cannot pass
            // for a refusal.
            Assert.True(reply.Status is >= 400 and < 500 && !(bool)reply.Envelope["success"]!, name);
            // Reading the books after each case, and not once at the end, names the case that
            // changed something.
            Assert.True(before == $"{await Ann.Books()}", name);
        }
    }

    /// <summary>
    /// Each header has its own code, and the other three stay correct, so the code shows which
    /// check turned the request away.
    /// </summary>
    [Theory]
    [InlineData("x-api-key", "InvalidApiKey")]
    [InlineData("x-game-id", "NotFound")]
    [InlineData("x-game-version-id", "GameVersionUnavailable")]
    [InlineData("Authorization", "InvalidToken")]
    public async Task Every_header_is_checked(string header, string code)
    {
        // The added character makes a wrong value out of a good one, so the header is present but
        // does not match.
        Ann.Headers[header] += "0";
        Assert.Equal(code, (await Ann.Get("/gloomkin/data")).Code);

        // A header that is missing must give the same code as one that is wrong.
        Ann.Headers.Remove(header);
        Assert.Equal(code, (await Ann.Get("/gloomkin/data")).Code);
    }
}
