/*
 * Holds the platform's service and the player's answer in one state object, and hands reminders to
 * the service only once permission is granted. Initialize has to come first: it stores the
 * service, settles the permission, and registers the channel that ScheduleNotification refers to.
 * The answer is kept in Settings, so later launches read it there instead of asking.
 */
namespace Gloomkin;

/// <summary>Asks once for leave to notify the player, and schedules only with it.</summary>
public static class MobileNotificationsController
{
    public const string PlayerPrefsNotificationsKey = "notifications_enabled", AndroidChannelId = "default_channel";
    public const string NoIcon = "none";

    const string Permission = "android.permission.POST_NOTIFICATIONS";
    const int LastLevelWithoutPermission = 32;

    static readonly PerRun<State> Run = new(() => new());

    public static bool IsGranted => Run.Value.isGranted;

    public static bool IsInitialized => Run.Value.isInitialized;

    static INotificationService Service => Run.Value.service;

    public static async Task<bool> Initialize(INotificationService service)
    {
        // Kept in a local across the await, so that the answer lands in the same state that was
        // marked as initialized.
        var run = Run.Value;
        if (run.isInitialized)
            return true;
        (run.isInitialized, run.service) = (true, service);
        run.isGranted = await CheckNotificationPermissions();
        if (run.isGranted)
            service.RegisterChannel(new(AndroidChannelId, "Default Channel", "Generic notifications", true));
        return run.isGranted;
    }

    public static async Task<bool> CheckNotificationPermissions()
    {
        // A stored refusal counts as much as a stored consent: the player is asked only while the
        // key is missing.
        if (Settings.Has(PlayerPrefsNotificationsKey))
        {
            var stored = Settings.GetInt(PlayerPrefsNotificationsKey) == 1;
            Log.Info($"Notifications already enabled: {stored}");
            return stored;
        }

        var granted = await RequestNotificationPermission();
        Log.Info($"Notifications enabled: {granted}");
        Settings.SetInt(PlayerPrefsNotificationsKey, granted ? 1 : 0);
        Settings.Save();
        return granted;
    }

    /// <summary>
    /// The order spares the player a question: level 32 passes at once, level 33 looks for a
    /// permission already held, and only then is the player asked.
    /// </summary>
    public static async Task<bool> RequestNotificationPermission() =>
        GetAndroidAPILevel() <= LastLevelWithoutPermission
        || Service.HasPermission(Permission)
        || await Service.RequestPermission(Permission);

    public static int GetAndroidAPILevel() => Service.ApiLevel;

    public static void ScheduleNotification(string title, string message, uint seconds, string largeIcon)
    {
        if (!IsGranted)
            return;
        var icon = largeIcon == NoIcon ? null : largeIcon;
        Service.Schedule(new(AndroidChannelId, title, message, TimeSpan.FromSeconds(seconds), "default", icon));
    }

    public static void ClearNotifications()
    {
        if (IsInitialized)
            Service.CancelAll();
    }

    sealed class State
    {
        /// <summary>
        /// Makes Service usable before Initialize, when it refuses permission.
        /// </summary>
        public INotificationService service = new NoNotificationService();
        public bool isGranted, isInitialized;
    }
}
