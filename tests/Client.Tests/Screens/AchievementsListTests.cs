/*
 * Drives a whole played game to check that the stamp of an award sits on the right row of the
 * achievements list and that an empty list shows its own message. Neither test keeps hold of a
 * cell: Stamped searches the scene again at each call, so its answer follows scrolling and
 * restarts.
 */
namespace Gloomkin.Tests;

public sealed class AchievementsListTests
{
    [Fact]
    public void An_award_is_stamped_as_it_is_reported_and_stays_on_its_own_row_through_scrolling_and_a_restart()
    {
        // Lowering the first ask_questions amount to 1 lets the single Ask below earn ach_ask_10.
        using var game = PlayedGame.Start(new()
        {
            Catalogue = c => c.Edit("achievements.json", kinds => kinds["ask_questions"]![0]!["amount"] = 1),
        });
        Assert.Empty(Stamped());

        game.Ask();
        game.WaitUntil(() => Stamped().Any());
        Assert.Equal(["ach_ask_10"], Stamped());

        game.Press("Achievements Button");
        Scroll(-100);
        Assert.NotNull(game.Shown("ach_use_tea"));
        // ach_use_tea is in view now, so a stamp left on a cell that moved to another row would
        // show up here.
        Assert.Empty(Stamped());
        Scroll(100);
        Assert.Equal(["ach_ask_10"], Stamped());

        game.Restart();
        Assert.Equal(["ach_ask_10"], Stamped());

        void Scroll(float notches)
        {
            game.Wheel(Display.Size / 2, notches);
            game.Wait(1);
        }
    }

    [Fact]
    public void An_empty_list_says_so()
    {
        using var game = PlayedGame.Launch();
        // Scripted before FinishLoading, so that loading itself receives the answer without
        // achievements.
        game.Network.Script("/achievements", Fault.Data(new { }));
        game.FinishLoading();

        game.Press("Achievements Button");

        Assert.True(game.Says("achievements_empty"));
    }

    static IEnumerable<string> Stamped() => Scenes.Root.All<UIAchievementItem>()
        .Where(cell => cell.Node.Find("Earned") is not null).Select(cell => cell.Node.Name);
}
