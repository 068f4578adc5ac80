namespace Gloomkin.Tools;

/// <summary>The magnifier and the punch.</summary>
sealed class MinigamesShoot : IShoot
{
    public void Run(Studio studio)
    {
        using var game = PlayedGame.Start(studio.Setup);
        var magnifier = MinigamesManager.LaunchMinigame<MagnifyingGlassMiniGame>();
        game.WaitUntil(() => magnifier.CurrentProgress > 0.3f && magnifier.ControlBar.Contains(magnifier.MovingObject.Node), 120);
        studio.Take(game, "magnifier", settle: 0.2f);
        game.PressKey(Key.Back);

        MinigamesManager.LaunchMinigame<PunchMinigame>(true);
        studio.Take(game, "punch", settle: 1);
        game.AimPunch(1.5f);
        studio.Take(game, "punch-landed");
    }
}
