/*
 * Turns pauses of the application into reminders for a player who is away. Initialize takes the
 * reminders and icons from the config, and until it has succeeded every pause event is ignored.
 * Going to the background schedules the eligible entries through MobileNotificationsController,
 * and coming back cancels them all.
 */
using BM.Localization;
using BM.Utils.Collections.ListExtensions;

namespace Gloomkin;

/// <summary>
/// Schedules the configured reminders when the game goes to the background, and cancels them on its return.
/// </summary>
public sealed class GloomkinNotificationsController : ProcessService<GloomkinNotificationsController>
{
    public const string FIRST_OPEN_KEY = "notifications_first_open";

    List<NotificationsConfig.Notification> notifications = [];
    List<string> resources = [];
    bool isInitialized;

    public void Initialize(NotificationsConfig? config)
    {
        // A call made before permission is granted leaves isInitialized false, so a later call can
        // still succeed.
        if (config is null || isInitialized || !MobileNotificationsController.IsGranted)
            return;
        (notifications, resources) = (config.value.notifications, config.value.resources);
        MobileNotificationsController.ClearNotifications();
        isInitialized = true;
    }

    protected override void OnStarted() => Application.PauseChanged.Subscribe(OnPauseChanged);

    void OnPauseChanged(bool paused)
    {
        if (!isInitialized)
            return;
        if (!paused)
        {
            MobileNotificationsController.ClearNotifications();
            return;
        }

        // Read before the loop and stored after it, so that the first_open reminders go out on the
        // first pause only.
        var isFirstOpen = !Settings.Has(FIRST_OPEN_KEY);
        foreach (var notification in notifications)
        {
            if (notification.messages is [_, ..] && (isFirstOpen || notification.type != "first_open"))
                Schedule(notification);
        }

        Settings.SetInt(FIRST_OPEN_KEY, 1);
    }

    void Schedule(NotificationsConfig.Notification notification)
    {
        // One key gives both texts: "x" is the title and "x_desc" the body.
        var key = notification.messages.GetRandom();
        MobileNotificationsController.ScheduleNotification(
            LocalizationController.GetLocalizedNotification(key),
            LocalizationController.GetLocalizedNotification(key + "_desc"),
            notification.time,
            resources is [_, ..] ? resources.GetRandom() : MobileNotificationsController.NoIcon);
    }
}
