/*
 * Assembles the achievements screen in the screens layer: a folder with a motto, a scrolling list
 * and a notice for an empty one. Build passes Row to the list as a factory instead of adding rows
 * itself, then gives the list and the notice to an AchievementsPanel on the view. Row lays out one
 * slip and ties its parts to a UIAchievementItem, which also carries the background colours for
 * unlocked and locked.
 */
namespace Gloomkin.Scene;

/// <summary>The list of achievements: a medal on a slip of paper each, stamped once it is earned.</summary>
static class AchievementsScreen
{
    public static void Build(Layers layers)
    {
        var screen = new FolderScreen(layers.Screens, "Achievements", Navigation.Achievements, "achievements_title");
        screen.AddMotto("achievements_hint");
        var list = Kit.Scrolling(screen.Body, new RecyclingList(Row, Theme.Pick(140, 164), "Achievements List")
        {
            Spacing = 24,
            Padding = new Padding(30, 26, 14, 30),
        });
        var empty = screen.Body.Add(Kit.EmptyNotice("awards", "achievements_empty"));

        // Its rows take their medals only as they scroll into view, too late to read them then.
        foreach (var medal in ResourcesLocator.AchievementIcons.Elements)
            medal.Icon.Preload();

        screen.View.Attach(new AchievementNotification());
        screen.View.Attach(new AchievementsPanel(screen.View, list, empty));
    }

    static UIAchievementItem Row()
    {
        var (medalSize, stampWidth) = Theme.Pick((164, 270), (184, 200));
        var slip = new Image(new Paper { Fold = 26 }) { Place = Place.Fill(30, 0, 0, 0) };
        var medal = new Image { Place = Place.At(Anchor.Left, -12, 0, medalSize, medalSize), Rotation = -4 };
        // Both texts are inset by these margins so that they clear the medal and the stamp: 164 +
        // 10 = 174 and 270 + 44 = 314 in landscape, 194 and 244 in portrait.
        var (left, right) = (medalSize + 10, stampWidth + 44);
        var name = Kit.Text(Theme.Heading(42), Place.Top(54, 16, left, right), align: Anchor.Left);
        var style = Theme.Sentence(Theme.Pick(30, 28)) with { Color = Theme.Plum, LineHeight = 1.2f };
        var description = Kit.Text(style, Place.Fill(left, 74, right, 10), align: Anchor.TopLeft);
        var stampPlace = Place.At(Anchor.Right, -34, 0, stampWidth, 76);
        var stamp = Kit.RubberStamp("Earned", stampPlace, tilt: -7, weight: 5, Kit.StampText("achievement_earned"));

        var row = new Node { Children = [slip, medal, name, description, stamp] };
        return row.Attach(new UIAchievementItem(slip, medal, name, description, stamp)
        {
            unlockBackgroundColor = Color.White,
            lockedBackgroundColor = Color.Hex(0xC9C9F0),
        });
    }
}
