/*
 * Makes a career look half done, then photographs the diary, the manual and the achievements in
 * turn. The unlocking is done straight on the entries and through the tracker's event before a
 * panel is opened, so no rounds have to be played. Open handles the entries that have a page of
 * details.
 */
using BM.Achievement;

namespace Gloomkin.Tools;

/// <summary>The diary, the monster manual and the achievements, part of the way through a career.</summary>
sealed class RecordsShoot : IShoot
{
    public void Run(Studio studio)
    {
        using var game = PlayedGame.Start(studio.Setup);
        // Unlocks three of every five entries: 0, 2, 3, 5, 7, 8 and so on. The two details below
        // depend on this order, one being pictured as unlocked and the other as locked.
        foreach (var entry in Scenes.Root.All<DiaryLogPanelItem>().Where((_, index) => index % 5 is 0 or 2 or 3))
            entry.Unlocked = true;
        var achievements = DataController.GetAchievementsResponse!.AllAchievements;
        foreach (var achievement in achievements.Where((_, index) => index % 3 == 0))
            AchiementTracker.OnAchievementReported.Raise(achievement);

        game.Press("Diary Button");
        studio.Take(game, "diary");
        Open(studio, game, "Diary vampire_dandy_01", "diary-details");
        Open(studio, game, "Diary human_postwoman_01", "diary-details-locked");
        foreach (var page in DataController.SuspectsSceneryDiary.Skip(1))
        {
            game.Press($"Diary {page.name}");
            // The last word of the scenery's name ends the file's name, so a page for
            // "scenery_manor_graveyard" becomes "diary-graveyard". Those words have to differ
            // between pages.
            studio.Take(game, $"diary-{page.name.Split('_')[^1]}");
        }

        game.Press("Back");
        game.Press("Manual Button");
        studio.Take(game, "manual");
        Open(studio, game, "Manual human", "manual-details");

        game.Press("Back");
        game.Press("Achievements Button");
        studio.Take(game, "achievements");
        game.Wheel(Display.Size / 2, -100);
        studio.Take(game, "achievements-end", settle: 1);
    }

    /// <summary>
    /// Closes the details again, so that the next entry or page can be pressed.
    /// </summary>
    static void Open(Studio studio, PlayedGame game, string entry, string picture)
    {
        game.Press(entry);
        studio.Take(game, picture);
        game.Press("Close");
    }
}
