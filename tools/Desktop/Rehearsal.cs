namespace Gloomkin.Tools;

/// <summary>
/// Plays a round with no window to learn where its buttons are and how they look, so that a new layout needs no change
/// here, and the real program must draw what the tests see.
/// </summary>
static class Rehearsal
{
    public const string AcceptTerms = "Accept Terms", Question = "Question 1", Release = "Release";
    public const string DeclineOffer = "Decline Offer";

    /// <summary>The buttons that open a screen, which the back key closes.</summary>
    public static readonly string[] Screens =
        ["Store Button", "Inventory Button", "Map Button", "Diary Button", "Manual Button", "Achievements Button"];

    public static Dictionary<string, Landmark> At(Vector2 size)
    {
        var landmarks = new Dictionary<string, Landmark>();
        using var game = PlayedGame.Launch(new GameSetup { ScreenSize = size, TermsAccepted = false });
        Note(AcceptTerms);
        game.FinishLoading();
        game.Meet(DataController.Suspects!.First(suspect => !suspect.IsMonster).id);
        Note([Question, .. Screens]);
        game.Ask();
        game.GoOn();
        Note(Release);
        game.Release();
        Note(DeclineOffer);
        return landmarks;

        void Note(params string[] buttons)
        {
            game.WaitUntil(() => buttons.All(game.CanPress), what: string.Join(", ", buttons));
            game.Hover(Vector2.Zero);
            game.Wait(1);
            using var picture = game.Frame();
            foreach (var button in buttons)
                landmarks[button] = Landmark.Of(game.Shown(button)!.ScreenRect, picture);
        }
    }
}
