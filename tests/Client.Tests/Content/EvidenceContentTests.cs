/*
 * Tries the shipped investigation tools on simulated suspects and judges the bars that come out.
 * The items field turns each JSON record into the game's InvestigationItem, changing
 * entityEffectiveness from an object keyed by name into a list of names and values. Uses applies
 * an item through the game's own Evidence.Raise and yields the bars as right and wrong, and the
 * tests say what those may be for each suspect type. Outcomes vary from one suspect to the next,
 * so each check looks at many.
 */
using System.Text.Json.Nodes;
using ApiBrightmoor.Core;
using ApiGloomkin.Entities;
using static Gloomkin.Tests.ShippedJson;

namespace Gloomkin.Tests;

/// <summary>
/// The bars are evidence: a tool never makes a suspect look like the other kind, each kind has a tool that proves it,
/// and the free magnifier helps a patient player without settling anything at a glance.
/// </summary>
public sealed class EvidenceContentTests
{
    const string Magnifier = InvestigationInventoryPanel.GENERIC_TOOL_ID;
    /// <summary>
    /// Forty suspects serve the checks where a single bad outcome is a fault. The check on a
    /// probability needs 4000, which keeps the standard error of the average below 0.01.
    /// </summary>
    const int Draws = 40, Suspects = 4000;

    // The same amounts as the server sends them, read by the game's own rule.
    readonly Dictionary<string, InvestigationItem> items = Records("catalogue/items/investigation.json").ToDictionary(
        record => record.Text("name"),
        record => new InvestigationItem
        {
            name = record.Text("name"),
            customData = Json.Read<InvestigationItem.CustomData>(new JsonObject
            {
                ["monsterProbability"] = record["monsterProbability"]!.DeepClone(),
                ["entityEffectiveness"] = new JsonArray([
                    .. record["entityEffectiveness"]!.AsObject().Select(entry =>
                        new JsonObject { ["name"] = entry.Key, ["values"] = entry.Value!.DeepClone() }),
                ]),
            }.ToJsonString())!,
        });

    /// <summary>
    /// One use on fresh bars is tried for each pairing of tool and type, and a single outcome above
    /// zero on the wrong side is enough to fail.
    /// </summary>
    [Fact]
    public void No_tool_but_the_magnifier_ever_raises_the_wrong_bar()
    {
        using var host = new SteppedHost();
        AssertNoFaults(
            from item in items.Values
            where item.name != Magnifier
            from type in SuspectTypes()
            where Uses(item, type, 1).Any(bars => bars.Wrong > 0)
            select $"catalogue/items/investigation.json: {item.name} makes a suspect of type {type} look like the other kind");
    }

    /// <summary>
    /// One tool must fill the right bar to exactly 1 in all forty tries; a tool that manages it in
    /// 39 of them doesn't count as proof.
    /// </summary>
    [Fact]
    public void Every_kind_of_suspect_has_a_tool_that_proves_it_at_once()
    {
        using var host = new SteppedHost();
        AssertNoFaults(
            from type in SuspectTypes()
            where !items.Values.Any(item => Uses(item, type, 1).All(bars => bars.Right == 1))
            select $"catalogue/items/investigation.json: nothing fills the right bar at once for type {type}");
    }

    [Fact]
    public void A_look_through_the_magnifier_proves_nothing_and_three_lean_the_right_way_for_every_kind()
    {
        using var host = new SteppedHost();
        var magnifier = items[Magnifier];
        // A tie counts as half, so that bars which say nothing pull the average towards 0.5. If
        // 2600 of 4000 suspects lean right, 800 tie and 600 lean wrong, the result is (2600 + 400)
        // / 4000 = 0.75, inside the allowed 0.65 to 0.9.
        AssertNoFaults([
            .. from type in SuspectTypes()
               where Uses(magnifier, type, 1).Any(bars => bars.Right > Evidence.OTHER_SIDE_MAX_VALUE)
               select $"one look through the magnifier can prove the kind of type {type}",
            .. from type in SuspectTypes()
               let looks = Uses(magnifier, type, 3, Suspects).ToList()
               let right = looks.Average(bars => bars.Right > bars.Wrong ? 1 : bars.Right == bars.Wrong ? 0.5 : 0)
               where right is < 0.65 or > 0.9
               select $"after three looks through the magnifier the bars lean the right way for type {type} with probability {right:0.00}",
        ]);
    }

    /// <summary>The bars of many suspects of that type, each after the same number of uses.</summary>
    IEnumerable<(float Right, float Wrong)> Uses(InvestigationItem item, string type, int uses, int suspects = Draws)
    {
        var suspect = new ScenerySuspets.Suspect { type = type };
        for (var each = 0; each < suspects; each++)
        {
            // Each suspect starts with empty bars, while the uses within this loop build on one
            // another.
            var bars = new Evidence(0, 0);
            for (var use = 0; use < uses; use++)
            {
                // Raise returns which bar moves and its new value, so the result has to be stored
                // in bars before the next use; the other bar keeps its value.
                var (monster, progress) = bars.Raise(item, suspect);
                bars = monster ? bars with { Monster = progress } : bars with { Human = progress };
            }

            // The pair is turned so that the true kind comes first: Monster 0.6 and Human 0.2 give
            // (0.6, 0.2) for a monster but (0.2, 0.6) for a human.
            yield return suspect.IsMonster ? (bars.Monster, bars.Human) : (bars.Human, bars.Monster);
        }
    }
}
