/*
 * Shows the same toast before, during and after the settings are open, and compares the places it
 * took.
 */
namespace Gloomkin.Tests;

public sealed class ToastPlacementTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_toast_stands_clear_of_the_title_of_an_open_sheet_and_back_in_its_place_once_it_has_gone(bool portrait)
    {
        using var game = PlayedGame.Start(new()
        {
            ScreenSize = portrait ? SteppedHost.Portrait : SteppedHost.Landscape,
        });
        Rect Toast()
        {
            UINotification.Show(
                Sprite.Load("icons/diary"),
                "Not enough diamonds",
                "The shop keeps a slate for nobody, however long you have been an inspector of the Bureau.",
                UINotification.Type.ERROR);
            game.WaitUntil(() => game.Shown("Toast") is View { Visibility: Visibility.Visible });
            var rect = game.Shown("Toast")!.ScreenRect;
            // Waits for this toast to go, so that the next call measures its own toast and not the
            // last one.
            game.WaitUntil(() => game.Shown("Toast") is null);
            return rect;
        }

        var usual = Toast();
        game.OpenSettings("General");
        var title = game.Shown("Settings")!.Find("Slip")!.ScreenRect;
        // The usual place has to lie over the title, or the next check would pass without the
        // toast having moved.
        Assert.True(title.Overlaps(usual));
        Assert.False(title.Overlaps(Toast()));

        game.Close("Settings");
        Assert.Equal(usual, Toast());
    }
}
