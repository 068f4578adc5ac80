/*
 * Plays FirstNight with the tutorials unseen; its callback takes a picture when the overlay
 * highlights something on the screen, or when the tutorial differs from that of the previous call,
 * and names it by sentence or, without one, by tutorial type.
 */
namespace Gloomkin.Tools;

/// <summary>Each tutorial's first sentence, and every step that highlights something.</summary>
sealed class TutorialsShoot : IShoot
{
    public void Run(Studio studio)
    {
        using var game = PlayedGame.Launch(studio.Setup with { TutorialsSeen = false });
        TutorialController? pictured = null;
        new FirstNight(game, night =>
        {
            var highlights = TutorialOverlay.Instance.FadeImage.HighlightsAnythingIn(Scenes.Root.ScreenRect);
            if (highlights || night.Tutorial != pictured)
                studio.Take(game, night.Sentence ?? $"tutorial_click_{night.Tutorial.GetType().Name}");
            pictured = night.Tutorial;
        }).Play();
    }
}
