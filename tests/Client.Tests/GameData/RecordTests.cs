/*
 * Checks rules that the data records carry themselves: price fallback, lookup by name, random
 * draws, cloning and unlocking. The records are mostly read from small pieces of JSON, and no
 * backend is involved.
 */
using ApiBrightmoor.Core;
using ApiBrightmoor.Entities;
using ApiGloomkin.DTO;
using ApiGloomkin.Entities;
using ApiGloomkin.Entities.Characters;

namespace Gloomkin.Tests;

public class RecordTests
{
    /// <summary>
    /// Zero, a negative total and NaN all fall back to the amount of 100; NaN fails any comparison
    /// with zero.
    /// </summary>
    [Theory]
    [InlineData(80, 80)]
    [InlineData(0, 100)]
    [InlineData(-5, 100)]
    [InlineData(float.NaN, 100)]
    public void A_price_is_its_total_only_when_that_is_positive(float total, float charged) =>
        Assert.Equal(charged, new Price { amount = 100, total = total }.Amount);

    /// <summary>
    /// Names match by exact case, so "Ghost" is passed over for "ghost" and the default 12 is
    /// taken. With no rows, each lookup has its own last resort.
    /// </summary>
    [Theory]
    [InlineData("""[{"name":"default","value":12},{"name":"ghost","value":15}]""", "15 15 15 15")]
    [InlineData("""[{"name":"Ghost","value":15},{"name":"default","value":12}]""", "12 12 12 12")]
    [InlineData("[]", "10 100 0 0")]
    public void A_lookup_takes_the_named_row_then_the_default_then_its_last_resort(string rows, string values)
    {
        // The same rows stand under all three names, so one text serves every class read below.
        var json =
            $$"""{ "customData": { "entityDamage": {{rows}}, "sceneryHealth": {{rows}}, "entities": {{rows}} } }""";
        var character = Json.Read<Character>(json)!;

        Assert.Equal(values, string.Join(
            ' ',
            character.GetValue("ghost"),
            character.GetHealth("ghost"),
            Json.Read<AttackItem>(json)!.GetValue("ghost"),
            Json.Read<DefenseItem>(json)!.GetValue("ghost")));
    }

    [Fact]
    public void An_investigation_item_draws_anew_on_each_use()
    {
        using var host = new SteppedHost();
        var item = Json.Read<InvestigationItem.CustomData>(
            """{ "entityEffectiveness": [{ "name": "default", "values": [20, 60] }] }""")!;

        // With two values drawn evenly, fifty draws miss one of them about once in 2^49 runs.
        Assert.Equal([20f, 60f], Enumerable.Range(0, 50).Select(_ => item.GetEntityValue("ghost")).Distinct().Order());
    }

    [Fact]
    public void Changing_a_clone_leaves_the_catalogue_alone()
    {
        var item = Json.Read<DefenseItem>("""{ "customData": { "rounds": 3, "entities": [{ "value": 5 }] } }""")!;
        var suspect = Json.Read<ScenerySuspets.Suspect>("""{ "rewards": [{ "amount": 7, "probability": 0.5 }] }""")!;
        var (worn, caught) = ((DefenseItem)item.Clone(), (ScenerySuspets.Suspect)suspect.Clone());

        // Nested objects and list entries are changed too, so a shallow copy would fail here.
        worn.customData.rounds--;
        worn.customData.entities[0].value = 0;
        caught.rewards[0].amount *= 2;

        Assert.True(item.customData is { rounds: 3, entities: [{ value: 5 }] });
        Assert.Equal((7u, 0.5f), (suspect.rewards[0].amount, caught.rewards[0].probability));
    }

    [Fact]
    public void Achievements_are_listed_kind_by_kind_and_never_locked_again()
    {
        var catalogue = Json.Read<GetAchievementsResponse>(
            """{ "use_item": [{ "name": "a" }], "ask_questions": [{ "name": "b" }, { "name": "c" }] }""")!;

        catalogue.Initilze(["a", "unknown"]);
        catalogue.Initilze(["b"]);

        // The order is that of the kinds, not of the JSON, where use_item comes first. The second
        // call names only "b", yet "a" stays unlocked, and the unknown name is ignored.
        Assert.Equal(
            [("b", true), ("c", false), ("a", true)],
            catalogue.AllAchievements.Select(achievement => (achievement.name, achievement.Unlocked)));
    }
}
