/*
 * Walks one game through the screens around ordinary play, saving a picture at each stop. The
 * order matters: the first pictures need the terms unaccepted, and FinishLoading comes before the
 * toasts, settings and newsreel. The update screen comes last, because it replaces the backend's
 * game version and relaunches.
 */
namespace Gloomkin.Tools;

/// <summary>The terms, the loading screen, toasts, a newsreel and the forced update.</summary>
sealed class ShellShoot : IShoot
{
    public void Run(Studio studio)
    {
        using var game = PlayedGame.Launch(studio.Setup with { TermsAccepted = false, Newsreels = true });
        studio.Take(game, "loading");
        studio.Take(game, "terms", settle: 1.2f);
        // The browser is missing only while this button is pressed and pictured.
        game.Platform.HasBrowser = false;
        game.Press("Terms Of Service");
        studio.Take(game, "terms-without-a-browser", settle: 1);
        game.Platform.HasBrowser = true;
        game.FinishLoading();

        var (title, text) = (Strings.Get("UI", "suspect_unlocked"), Strings.Get("UI", "suspect_unlocked_desc"));
        UINotification.Show(Sprite.Load("icons/diary"), title, text, UINotification.Type.INFO);
        studio.Take(game, "toast");
        // The first toast must be gone, or the next picture could show it instead of the one
        // raised over the settings.
        game.WaitUntil(() => game.Shown("Toast") is null);
        game.OpenSettings("General");
        UINotification.Show(Sprite.Load("icons/diary"), title, text, UINotification.Type.INFO);
        studio.Take(game, "toast-over-a-sheet");
        game.Close("Settings");

        var video = AdsController.ShowRewarded();
        studio.Take(game, "newsreel", settle: 1.5f);
        game.Finish(video);

        game.ExpectErrors("Game version unavailable", "Update required", "failed");
        game.Backend.Restart(options => options with { GameVersion = "2" });
        game.Relaunch().WaitUntil(() => game.CanPress("Get Update"));
        studio.Take(game, "update");
    }
}
