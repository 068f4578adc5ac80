using BM.Localization;

namespace Gloomkin;

/// <summary>The toast: short messages, shown one at a time in the order in which they came, on real time.</summary>
public sealed class UINotification(
    View uIView, Image containerColor, Image icon, Label titleLabel, Label descriptionLabel)
    : SceneSingleton<UINotification>
{
    const int GapMilliseconds = 500;

    readonly Queue<INotification> notificationsPool = new();
    Scope scope = null!;
    bool isShowing;

    /// <summary>Decides a toast's colour and its default sound.</summary>
    public enum Type
    {
        INFO,
        ERROR,
    }

    /// <summary>How many seconds each toast stays.</summary>
    public float duration { get; init; } = 2.5f;

    public Color infoColor { get; init; } = Color.White;

    public Color errorColor { get; init; } = Color.Red;

    public static void Show(Drawing? sprite, string title, string? description, Type type) =>
        AddPool(new() { sprite = sprite, title = title, description = description, notificationType = type });

    public static void Show(Drawing? sprite, string title, Type type) => Show(sprite, title, null, type);

    public static void Show(string title, string? description, Type type) => Show(null, title, description, type);

    public static void Show(string title, Type type) => Show(null, title, null, type);

    public static void Show(INotification? notification) => AddPool(notification);

    /// <summary>Shows an entry of the interface's table.</summary>
    public static void ShowInfo(string key, Drawing? sprite = null) => Show(sprite, Text(key), Type.INFO);

    public static void ShowInfo(string key, string descriptionKey, Drawing? sprite = null) =>
        Show(sprite, Text(key), Text(descriptionKey), Type.INFO);

    public static void ShowError(string key, string? descriptionKey = null) =>
        Show(Text(key), descriptionKey is null ? null : Text(descriptionKey), Type.ERROR);

    public static void AddPool(INotification? notification)
    {
        if (notification is null)
            Log.Error("Notification is null");
        // The last requests of a quit may fail after the scene has gone, with nobody left to tell.
        else if (!Application.IsQuitting)
            Instance.Enqueue(notification);
    }

    /// <summary>Hides the toast on show at once. The next one still waits its turn.</summary>
    public static void Hide() => Instance.HideView();

    protected override void OnCreated()
    {
        base.OnCreated();
        scope = Scope.Current;
    }

    static string Text(string key) => LocalizationController.GetLocalizedUI(key);

    static void Write(Label label, string? text, bool centred)
    {
        label.Active = !string.IsNullOrEmpty(text);
        label.Text = text ?? "";
        label.Alignment = centred ? Anchor.Center : Anchor.Left;
    }

    void HideView() => uIView.HideInstantly();

    void Enqueue(INotification notification)
    {
        notificationsPool.Enqueue(notification);
        if (!isShowing)
            scope.Run(ShowQueued).Forget();
    }

    async Task ShowQueued()
    {
        isShowing = true;
        while (notificationsPool.TryDequeue(out var toast))
        {
            SetUp(toast);
            uIView.Show();
            await Clock.Delay((int)(duration * 1000));
            uIView.Hide();
            await Clock.Delay(GapMilliseconds);
        }

        isShowing = false;
    }

    void SetUp(INotification toast)
    {
        var isInfo = toast.notificationType == Type.INFO;
        (icon.Active, icon.Drawing) = (toast.sprite is not null, toast.sprite);
        Write(descriptionLabel, toast.description, centred: false);
        Write(titleLabel, toast.title, centred: !icon.Active && !descriptionLabel.Active);
        containerColor.Color = isInfo ? infoColor : errorColor;

        var usualSound = isInfo ? SoundEffects.RewardSpook : SoundEffects.RewardNegative;
        AudioManager.PlaySoundEffect(string.IsNullOrEmpty(toast.soundEffect) ? usualSound : toast.soundEffect);
    }

    /// <summary>One toast. Whatever it lacks is left out of the view.</summary>
    public sealed class INotification
    {
        public Drawing? sprite { get; init; }

        public string? title { get; init; }

        public string? description { get; init; }

        /// <summary>An effect to play in place of its type's own.</summary>
        public string? soundEffect { get; init; }

        public Type notificationType { get; init; }
    }
}
