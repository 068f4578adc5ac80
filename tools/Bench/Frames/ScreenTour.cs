/*
 * Walks through the game's screens in one running game. Visit measures a screen's first opening
 * through Look, then a second showing in which it is opened and closed at once. Look can nest: a
 * screen's explore action may call it again for a details view on top. Spin is also used by other
 * tours to turn the wheel.
 */
using static Gloomkin.Tools.FrameBudget;

namespace Gloomkin.Tools;

/// <summary>Every screen: opened for the first time, at rest, scrolled if it scrolls, and opened again.</summary>
static class ScreenTour
{
    public static void Play(FrameMeter meter)
    {
        using var game = meter.Start(new());
        game.WaitForQuestions();
        Visit("Shop", "Store Button", () => Look("Shop Shelf", () => game.Press($"Shelf {ItemKind.Attack.ViewName}")));
        Visit("Box Shop", "Boxes Button");
        Visit("Inventory", "Inventory Button");
        Visit("Diary", "Diary Button", () => Look("Diary Details", () => game.Press("Diary vampire_dandy_01")));
        Visit("Manual", "Manual Button", () => Look("Manual Details", () => game.Press("Manual human")));
        Visit("Map", "Map Button", () =>
        {
            Look("Scenery Details", () => game.Press("scenery_shuttered_funfair"));
            meter.Measure("Map zooms", Moving, () => Spin(game, Display.Size / 2));
        });
        Visit("Achievements", "Achievements Button");
        Visit("Leaderboard", "Leaderboard Button");
        Visit("Gifts", "Gifts Button");
        Visit("Settings", "Settings Button");

        void Visit(string view, string button, Action? explore = null)
        {
            // Look must come first, since its opening is meant to be the first one, with nothing
            // yet prepared by an earlier showing.
            Look(view, () => game.Press(button), explore);
            meter.Measure($"{view} comes and goes", Moving, () =>
            {
                game.Press(button);
                game.Close(view);
            });
        }

        // Explore runs while the view is still open. For the shop, the shelf opens over it, the
        // first Back closes the shelf, and the second, from the outer call, closes the shop.
        void Look(string view, Action open, Action? explore = null)
        {
            meter.Measure($"{view} opens", Appearing, () =>
            {
                open();
                game.Wait(1);
            });
            meter.Watch(view, Resting);
            if (ListIn(game, view) is { } list)
                meter.Measure($"{view} scrolls", Moving, () => Spin(game, list.ScreenRect.Center));
            explore?.Invoke();
            game.PressKey(Key.Back);
            game.Wait(0.5f);
        }
    }

    /// <summary>Turns the wheel twelve notches down and twelve up again, twice.</summary>
    public static void Spin(PlayedGame game, Vector2 point)
    {
        for (var notch = 0; notch < 48; notch++)
        {
            // Notches 0 to 11 turn down and 12 to 23 up, then the same again, so the turns cancel
            // out. At 0.1 seconds each, 48 notches take 4.8 seconds.
            game.Wheel(point, notch % 24 < 12 ? -1 : 1);
            game.Wait(0.1f);
        }
    }

    /// <summary>
    /// Null when the view is not shown or has no visible area with room to scroll, and Look then
    /// skips the scrolling measurement.
    /// </summary>
    static ScrollArea? ListIn(PlayedGame game, string view) =>
        game.Shown(view)?.All<ScrollArea>().FirstOrDefault(area => area is { IsOnScreen: true, Range: > 0 });
}
