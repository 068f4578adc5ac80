using System.Text.Json.Nodes;

namespace Gloomkin.Tests;

/// <summary>What the tests of a round share: a few of the street's suspects, and ways to bend their records.</summary>
public abstract class RoundTest
{
    protected const string Baker = "human_baker_01", Vampire = "vampire_dandy_01";
    protected const string Sunrise = "item_atk_bottled_sunrise", Garlic = "item_inv_garlic";

    /// <summary>A player with 100 dollars and 5 diamonds.</summary>
    protected static PlayedGame Start(uint xp = 30, Action<CatalogueCopy>? edit = null) =>
        PlayedGame.Start(new GameSetup { Catalogue = (catalogue => catalogue.NewPlayer(xp)) + edit });

    protected static void Bend(CatalogueCopy catalogue, string id, string field, JsonNode value) => catalogue.Edit(
        "suspects/scenery_lantern_street.json",
        suspects => suspects.AsArray().Single(suspect => (string?)suspect!["id"] == id)![field] = value);

    /// <summary>Restarts the game, checks that the server agrees with what the game showed, and answers that.</summary>
    protected static Figures Kept(PlayedGame game)
    {
        var shown = Figures.Now();
        game.Restart();
        Assert.Equal(shown, Figures.Now());
        return shown;
    }
}
