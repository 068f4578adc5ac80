/*
 * Reads the game data and the stores over HTTP, as a client does, and compares the JSON with exact
 * figures. The game data takes two requests, one without a key and one for a scenery. Value and
 * Sum dig out the parts to compare.
 */
using System.Text.Json.Nodes;

namespace Gloomkin.Tests;

public sealed class CatalogueViewTests : BackendTest
{
    [Fact]
    public async Task The_game_is_served_the_figures_that_the_books_are_kept_by()
    {
        var data = (await Ann.Get("/gloomkin/data")).Data;
        var street = (await Ann.Get($"/gloomkin/data?key={Street}")).Data;
        var stores = (await Ann.Get("/catalogs/stores")).Data;

        // The position matters: the ghost must stay the second suspect of this scenery, and
        // diamonds its second reward.
        var ghost = Value(street, "scenery_suspects")["suspects"]![1]!;
        Assert.Equal("25 50 defult", $"{ghost["captureXp"]} {ghost["releaseXp"]} {ghost["answersType"]}");
        Assert.Equal("""{"name":"diamond","type":"currency","contentType":"currency","amount":1,"probability":0.5}""",
            ghost["rewards"]![1]!.ToJsonString());
        Assert.Equal("dollar 60", Sum(ghost["penalties"]![0]!));
        Assert.Equal("diamond 2", Sum(Value(data, "suspect_scape_config")["scapes"]![1]!["price"]!));
        Assert.Equal("diamond 4",
            Sum(Value(data, "player_username_config")["usernameConfig"]!["changePolicy"]!["price"]!));
        Assert.Equal("[40,100]", Value(data, "player_level_up_config")["xpToNextLevel"]!.ToJsonString());
        Assert.Equal($$"""[{"bundle":"{{Funfair}}","playerLevel":2}]""",
            stores["scenery_store"]![0]!["customData"]!.ToJsonString());
    }

    /// <summary>
    /// Each key holds an array, whose first element wraps the content in "value".
    /// </summary>
    static JsonNode Value(JsonNode data, string key) => data[key]![0]!["value"]!;

    static string Sum(JsonNode price) => $"{price["name"]} {price["total"]}";
}
