/*
 * Overwrites the catalogue files whose figures the tests calculate with, and leaves the rest, such
 * as boxes.json, as shipped. It must run before a host starts on the folder, and it returns the
 * same Scratch so that a field initialiser can chain it. Expected values throughout the tests
 * follow from these numbers, so a change here has to be carried over to them.
 */
namespace Gloomkin.Tests;

/// <summary>The catalogue of the tests, whose figures stay put when the shipped ones are tuned.</summary>
static class RoundNumbers
{
    /// <summary>
    /// These names must be constants because StartTests uses some of them in attributes, which
    /// accept nothing else.
    /// </summary>
    public const string Street = "scenery_lantern_street";
    public const string Funfair = "scenery_shuttered_funfair";
    public const string Garlic = "item_inv_garlic";
    public const string Spade = "item_atk_spade";
    public const string SmallBox = "box_inv_small";

    public static Scratch WithRoundNumbers(this Scratch scratch)
    {
        // The 30 xp lie 10 short of the first level's 40, so one released human, worth 15, is
        // enough to reach it.
        scratch.Write("new_player.json", $$"""
            {
              "xp": 30, "level": 1, "scenery": "{{Street}}", "character": "character_wren",
              "inventory": {
                "dollar": 100, "diamond": 5, "item_inv_generic_01": 1, "item_atk_generic_01": 1, "{{Garlic}}": 2
              }
            }
            """);
        scratch.Write($"suspects/{Street}.json", $$"""
            [
              {
                "id": "human", "type": "human", "stars": 1, "firstName": "A", "secondName": "B", "gender": "male",
                "age": 1, "health": 1, "damage": 1, "captureXp": 20, "releaseXp": 15, "penalties": { "dollar": 10 }
              },
              {
                "id": "ghost", "type": "ghost", "stars": 2, "firstName": "C", "secondName": "D", "gender": "female",
                "age": 1, "health": 1, "damage": 1, "captureXp": 25, "releaseXp": 50,
                "penalties": { "dollar": 60, "diamond": 1 },
                "rewards": [{ "name": "dollar", "amount": 10 }, { "name": "diamond", "amount": 1, "probability": 0.5 }]
              }
            ]
            """);
        // There is one entry for each number of stars from 1 to 5; for 3 it reads { "stars": 3,
        // "probability": 1, "diamonds": 3 }. A suspect whose stars have no entry stops the start.
        var escapes = Enumerable.Range(1, 5)
            .Select(n => $$"""{ "stars": {{n}}, "probability": 1, "diamonds": {{n}} }""");
        scratch.Write("config/escapes.json", $"[{string.Join(',', escapes)}]");
        scratch.Write("levels.json", $$"""
            [
              { "xpToNextLevel": 40, "rewards": { "dollar": 7, "{{SmallBox}}": 1 } },
              { "xpToNextLevel": 100, "rewards": { "diamond": 1 } }
            ]
            """);
        // The order matters, as ShopTests reads the spade as offer 0 and the garlic as offer 1.
        // Half off 25 gives 12.5, which brings fractions into the sums.
        scratch.Write("stores.json", $$"""
            {
              "shop": [
                { "name": "{{Spade}}", "prices": { "dollar": 30, "diamond": 2 }, "isGiftable": true },
                { "name": "{{Garlic}}", "prices": { "dollar": 25 }, "discount": 50 },
                { "name": "{{SmallBox}}", "prices": { "dollar": 1 } },
                { "name": "character_wren", "prices": { "dollar": 1 } },
                { "name": "character_bram", "prices": { "dollar": 1 } }
              ],
              "scenery_store": [{ "name": "{{Funfair}}", "prices": { "dollar": 50 }, "playerLevel": 2 }]
            }
            """);
        scratch.Write("codes.json", """[{ "code": "QUIET", "removesAds": true, "rewards": { "diamond": 3 } }]""");
        scratch.Write("welcome_gift.json", """{ "from": "The chief", "rewards": { "dollar": 50 } }""");
        scratch.Write("leaderboard.json", """{ "name": "reputation", "showCount": 2 }""");
        // The doubled backslash is JSON's escape, so the regex itself receives \w.
        scratch.Write("config/usernames.json", """
            { "regex": "^\\w{3,16}$", "generatedPrefix": "New", "promptLevel": 3, "freeChanges": 1, "diamonds": 4 }
            """);
        return scratch;
    }
}
