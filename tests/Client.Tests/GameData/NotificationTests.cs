/*
 * Checks the reminders scheduled when the game is paused and the permission they depend on, using
 * a scripted notification device. Each launch makes a new device, so what carries over between
 * runs comes from the backend's saved settings.
 */
namespace Gloomkin.Tests;

public class NotificationTests : BareGameTest
{
    [Fact]
    public void Leaving_schedules_the_reminders_returning_cancels_them_and_the_welcome_comes_once()
    {
        var scheduled = Play().Device.Notifications.Scheduled;

        Application.SetPaused(true);
        Assert.Equal([1, 24], scheduled.Select(reminder => reminder.Delay.TotalHours));
        Assert.Equal(Strings.Get("NOTIFICATIONS", "notif_first_open_desc"), scheduled[0].Text);
        // The list is the device's live one, so returning empties it; the next pause brings only
        // the 24-hour reminder.
        Application.SetPaused(false);
        Assert.Empty(scheduled);

        Application.SetPaused(true);
        Assert.Equal([24], scheduled.Select(reminder => reminder.Delay.TotalHours));
        MobileNotificationsController.ScheduleNotification("Title", "Text", 1, "none");
        Assert.Null(scheduled[^1].LargeIcon);
    }

    [Theory]
    [InlineData(33, false)]
    [InlineData(32, true)]
    public void A_player_who_would_refuse_is_asked_at_most_once_and_the_answer_stands(int apiLevel, bool notified)
    {
        // The level and the refusal must be set before the start-up asks; from API level 33
        // Android requires consent.
        var game = Launch();
        (game.Device.Notifications.ApiLevel, game.Device.Notifications.Grants) = (apiLevel, false);
        game.Loaded();
        Assert.Equal(notified ? 0 : 1, game.Device.Notifications.TimesAsked);

        var nextRun = Play().Device.Notifications;
        Application.SetPaused(true);

        Assert.Equal(0, nextRun.TimesAsked);
        Assert.Equal((notified, notified), (nextRun.Channel is not null, nextRun.Scheduled.Count > 0));
    }
}
