/*
 * Visits each screen from the round by its button, in a wide and a tall window, and leaves it with
 * the back key. One game serves the whole tour, so a screen that failed to close would block the
 * next.
 */
namespace Gloomkin.Tests;

/// <summary>The ways from the round to each screen, and back.</summary>
public sealed class NavigationTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void Every_screen_opens_from_the_round_under_a_title_and_the_back_key_leaves_it(int width, int height)
    {
        using var game = PlayedGame.Start(new() { ScreenSize = new(width, height) });
        string[] namesakes =
            ["Inventory", "Diary", "Manual", "Map", "Achievements", "Leaderboard", "Gifts", "Settings"];
        (string Button, string View)[] screens =
            [("Store", "Shop"), ("Boxes", "Box Shop"), .. namesakes.Select(name => (name, name))];

        foreach (var (button, view) in screens)
        {
            game.Press($"{button} Button");
            game.WaitUntil(() => game.CanPress("Back"));
            // Single demands exactly one label on the slip, and its text must not be empty.
            Assert.NotEmpty(game.Shown(view)!.Find("Slip")!.All<Label>().Single().Text);

            game.PressKey(Key.Back);
            game.WaitUntil(() => game.Shown(view) is null, limit: 1);
        }

        // Asking a question at the end shows that the round can still be played after all the
        // visits.
        game.Ask();
    }
}
