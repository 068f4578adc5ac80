/*
 * Plays the whole first night through FirstNight, which calls back at each stop of a tutorial, in
 * two orientations and two languages. Each stop is checked for what the player can see and for
 * what answers a press, while the sentences and their sizes are gathered. At the end the sentences
 * are compared with the shipped text, and a restart must bring back the same figures with every
 * tutorial marked as shown.
 */
namespace Gloomkin.Tests;

/// <summary>All eighteen tutorials, met by real presses on a new installation.</summary>
public sealed class FirstNightTests
{
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(720, 1280, "es")]
    [InlineData(720, 1280, "en")]
    [InlineData(1280, 720, "es")]
    public void A_new_player_is_told_everything_once_and_can_see_and_reach_all_that_is_pointed_at(
        int width, int height, string language)
    {
        var setup = GameSetup.NewInstallation with { ScreenSize = new(width, height), Language = language };
        using var game = PlayedGame.Launch(setup);
        List<string> said = [];
        // Keyed by fitted size, with the first sentence met at each; a second entry means that
        // some sentence was shrunk to fit.
        Dictionary<float, string> sizes = [];

        new FirstNight(game, night =>
        {
            if (night.Sentence is { } sentence)
            {
                said.Add(sentence);
                sizes.TryAdd(((Label)game.Shown("Tutorial Sentence")!).FittedSize, sentence);
            }
            AssertPlainToSee(game, night.Sentence);
            AssertNothingElseAnswers(game, night);
        }).Play();

        var written = ShippedText.In("TUTORIAL").Select(text => text.Key).Distinct();
        // The spoken list is not made distinct, so a sentence said twice fails just as one left
        // out does.
        Assert.Equal(written.Order(), said.Order());
        Assert.True(sizes.Count == 1, $"The Chief speaks at {string.Join(", ", sizes)}");
        Assert.All(InGameUI.Instance.buttons, button => Assert.False(button.IsLocked));
        Assert.Empty(Highlighted());

        var figures = Figures.Now();
        game.Restart().WaitForQuestions();
        Assert.Equal(figures, Figures.Now());
        Assert.All(PlayedGame.TutorialKeys, key => Assert.True(TutorialManager.TutorialShown(key), key));
    }

    static List<Node> Highlighted() =>
        [.. Scenes.Root.All<Highlight>().Where(hole => hole.Node.IsOnScreen).Select(hole => hole.Node)];

    static void AssertPlainToSee(PlayedGame game, string? sentence)
    {
        var popup = game.Shown("Tutorial Popup")!.ScreenRect;
        // Without a sentence the tutorial is waiting for a press, so the hand must show and the
        // awaited button must be the one thing highlighted.
        if (sentence is null)
        {
            Assert.NotNull(game.Shown("Pointing Hand"));
            Assert.Equal([game.TutorialButton!], Highlighted());
            return;
        }

        var lettering = (Label)game.Shown("Tutorial Sentence")!;
        Assert.False(lettering.Overflows, sentence);
        Assert.True(lettering.LineCount is 1 or 2, sentence);
        Assert.True(Highlighted().Count <= 1, sentence);
        foreach (var target in Highlighted())
        {
            Assert.True(Scenes.Root.ScreenRect.Contains(target.ScreenRect.Center), sentence);
            Assert.False(popup.Overlaps(target.ScreenRect), sentence);
        }
    }

    static void AssertNothingElseAnswers(PlayedGame game, FirstNight night)
    {
        var wanted = game.TutorialButton;
        var live = Scenes.Root.All<Button>().Where(button => game.CanPress(button));
        // Exactly one button may be live. A missing tutorial button fails too, since the list on
        // the right holds no nulls.
        Assert.Equal([wanted], live);

        // Listed before the key is pressed: a lazy query would run afterwards, drop any screen
        // that had closed, and let the last check pass.
        var screens = Scenes.Root.All<View>().Where(view => view.IsVisible && view.Find("Back") is not null).ToList();
        var step = night.Tutorial.CurrentStep;
        game.PressKey(Key.Back);
        Assert.Equal(step, night.Tutorial.CurrentStep);
        Assert.All(screens, screen => Assert.True(screen.IsVisible));
    }
}
