/*
 * Plays one round from questions to reward with a chosen suspect, stopping for a picture at each
 * phase, and then a short second one that ends in a release. The steps follow the game's own
 * order, so none can be taken out without checking what the next expects. The settling times
 * choose the moment within an animation.
 */
namespace Gloomkin.Tools;

/// <summary>
/// Each phase of a round: a disguised vampire is questioned, investigated and fought, and a baker let go.
/// </summary>
sealed class RoundShoot : IShoot
{
    static readonly string[] Defences =
        ["item_def_universal_defense_shield_01", "item_def_thick_scarf", "item_def_nose_peg"];

    public void Run(Studio studio)
    {
        using var game = PlayedGame.Start(studio.Setup with
        {
            Catalogue = catalogue => Array.ForEach(Defences, item => catalogue.Owning(item, 12).Owning("dollar", 1250)),
        });
        // Naming both suspect and disguise keeps chance out of the pictures.
        game.Meet("vampire_librarian_01", disguisedAs: "human_postwoman_01");
        game.Wait(0.4f);
        game.Hover(game.Shown("Question 2")!.ScreenRect.Center);
        studio.Take(game, "questions");
        game.Ask(2);
        studio.Take(game, "answer", settle: 9);
        game.GoOn();
        game.UseMagnifier();
        game.UseItem("item_inv_garlic");
        studio.Take(game, "research-item", settle: 0.6f);
        game.Wait(1);
        game.Hover(InGameUI.InvestigationPanel.InvestigationInventoryPanel.Slots[^1].Node.ScreenRect.Center);
        studio.Take(game, "research");

        game.Catch();
        studio.Take(game, "unmasking", settle: 0.5f);
        // All the defences are used before the picture, so that it shows their combined effect.
        Array.ForEach(Defences, game.UseItem);
        studio.Take(game, "combat", settle: 1.5f);
        game.UseItem("item_atk_bottled_sunrise");
        studio.Take(game, "combat-hit", settle: 0.55f);
        // Follows the same blow as the picture before, a further 0.7 on, when the suspect has its
        // turn.
        studio.Take(game, "combat-suspect-turn", settle: 0.7f);
        game.Fight();
        studio.Take(game, "monster-caught", settle: 3);
        // Lets the catch play out before the reward is doubled.
        game.Settle();

        game.Press("Double Dollars");
        game.AcceptOffer();
        game.Investigate("human_baker_01");
        game.Release();
        studio.Take(game, "result");
    }
}
