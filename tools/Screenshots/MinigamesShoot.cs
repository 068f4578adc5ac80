/*
 * Plays one vampire's round as far as each minigame needs, and photographs both the magnifier and
 * the punch, first as they open and then at the telling moment.
 */
namespace Gloomkin.Tools;

/// <summary>The magnifier and the punch.</summary>
sealed class MinigamesShoot : IShoot
{
    public void Run(Studio studio)
    {
        using var game = PlayedGame.Start(studio.Setup);
        game.Investigate("vampire_dandy_01");
        game.UseItem(InvestigationInventoryPanel.GENERIC_TOOL_ID);
        studio.Take(game, "magnifier", settle: 0.5f);
        var lens = MinigamesManager.Instance.MagnifyingGlassPanel;
        game.WaitUntil(() => lens.ProgressBarSize > 0.3f, 120);
        // The object moves by itself, so this waits until it is less than 9 above the bar. The
        // picture then takes no settling time, or the moment would pass.
        game.WaitUntil(() => lens.MovingObject.Height < lens.ControlBar.Height + 9, 120);
        studio.Take(game, "magnifier-on-the-clue", settle: 0);
        game.PressKey(Key.Back);

        game.Catch();
        game.UseItem(CombatInventoryPanel.GENERIC_TOOL_ID);
        studio.Take(game, "punch", settle: 1);
        game.AimPunch(1.5f);
        studio.Take(game, "punch-landed");
    }
}
