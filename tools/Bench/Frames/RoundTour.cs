/*
 * Plays two encounters in a single game and measures each stage as it passes. The stages form one
 * chain: the questions lead to the investigation, the unmasking to combat, and the defeat to the
 * next suspect. A stage can therefore not be moved or dropped without breaking those after it. Use
 * and OpenMinigame serve both the investigation and the combat.
 */
using static Gloomkin.Tools.FrameBudget;

namespace Gloomkin.Tools;

/// <summary>Two rounds: one of the largest monsters is unmasked and fought, and a human is let go.</summary>
static class RoundTour
{
    const string Shield = "item_def_universal_defense_shield_01";

    public static void Play(FrameMeter meter)
    {
        using var game = meter.Start(new()
        {
            Catalogue = catalogue => catalogue.NewPlayer(scenery: "scenery_manor_graveyard").Owning(Shield, 3),
        });
        meter.Measure("first suspect walks in", Appearing, game.WaitForQuestions);
        meter.Measure("suspect appears", Appearing, () =>
        {
            game.Meet("demon_chef_01", disguisedAs: "human_butler_01");
            game.Wait(1);
        });
        meter.Watch("questions", Waiting);
        meter.Measure("answer is spoken", Moving, () =>
        {
            game.Ask();
            // The stretch lasts until the button appears, not for a fixed time, so its number of
            // frames follows the length of the answer.
            game.WaitUntil(() => game.Shown("Go on") is not null);
        });
        meter.Measure("investigation opens", Appearing, game.GoOn);
        meter.Watch("investigation", Waiting);

        OpenMinigame(meter, game, "magnifier", InvestigationInventoryPanel.GENERIC_TOOL_ID);
        meter.Measure("magnifier is played", Moving, () => game.WinMagnifier());
        meter.Measure("investigation item", Moving, () => Use(game, "item_inv_garlic"));
        meter.Measure("unmasking", Appearing, () =>
        {
            game.Catch();
            // Combat is watched only once an attack is possible, so the whole transition counts as
            // appearing.
            game.WaitUntil(() => game.CanAttack);
        });
        meter.Watch("combat", Waiting);
        meter.Measure("shield", Moving, () => Use(game, Shield));
        meter.Measure("attack item and reply", Moving, () => Use(game, "item_atk_bottled_sunrise"));
        OpenMinigame(meter, game, "punch", CombatInventoryPanel.GENERIC_TOOL_ID);
        meter.Measure("fight", Moving, () =>
        {
            game.LandPunch(2);
            game.Fight();
        });
        meter.Measure("defeat and next suspect", Appearing, () => game.Settle());

        // Left unmeasured: it only brings the second suspect to the point where it can be
        // released.
        game.Investigate("human_heiress_01");
        meter.Measure("walk out and walk in", Moving, () =>
        {
            game.Release();
            game.Settle();
        });
    }

    /// <summary>
    /// A minigame opens by using its panel's generic tool like any other item. Half a second covers
    /// the opening, and the stretch after it is judged as waiting.
    /// </summary>
    static void OpenMinigame(FrameMeter meter, PlayedGame game, string name, string tool)
    {
        meter.Measure($"{name} opens", Appearing, () => Use(game, tool, seconds: 0.5f));
        meter.Watch(name, Waiting);
    }

    /// <summary>
    /// The wait lies inside the caller's measured action, so it sets how much of the item's effect
    /// is measured: three seconds unless told otherwise.
    /// </summary>
    static void Use(PlayedGame game, string item, float seconds = 3)
    {
        game.UseItem(item);
        game.Wait(seconds);
    }
}
