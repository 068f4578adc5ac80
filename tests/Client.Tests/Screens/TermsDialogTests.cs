/*
 * Launches the game with the terms not yet accepted and measures where the sheet lies against the
 * title and the screen, once in each orientation.
 */
namespace Gloomkin.Tests;

public sealed class TermsDialogTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_paper_to_sign_leaves_the_title_in_sight_and_stays_on_the_screen(bool portrait)
    {
        using var game = PlayedGame.Launch(new GameSetup
        {
            TermsAccepted = false,
            ScreenSize = portrait ? SteppedHost.Portrait : SteppedHost.Landscape,
        });
        game.WaitUntil(() => game.CanPress("Accept Terms"));
        var title = game.Shown("Title")!.ScreenRect;
        var sheet = game.Shown("Terms")!.Find("Sheet")!.ScreenRect;
        var screen = Scenes.Root.ScreenRect;

        Assert.True(screen.Contains(sheet.Min) && screen.Contains(sheet.Max));
        // Fails only when the sheet both starts within the title's first eighth and reaches up to
        // its middle: for a title 800 wide, at most 100 in from its left edge.
        Assert.True(
            sheet.Min.X > title.Min.X + title.Size.X / 8 || sheet.Min.Y > title.Center.Y,
            "The sheet covers the title's first letter and its middle");
    }
}
