namespace Gloomkin;

/// <summary>The terms, which a player accepts once on each install before anything is sent.</summary>
public sealed class UITermsAndConditions(
    View uIView,
    Button termsOfServiceButton,
    Button privacyPoliceButton,
    Button okButton) : SceneSingleton<UITermsAndConditions>
{
    public const string PREF_KEY = "termsAndConditions";

    TaskCompletionSource<bool>? acceptTask;

    public static Task RequestTermsAndConditions() => Instance.Request();

    public static void OnOkButtons() => Instance.acceptTask?.TrySetResult(true);

    public static void OnTermsOfServiceButton() => Open("/policies/terms-of-service");

    public static void OnPrivacyPoliceButton() => Open("/policies/privacy-policy");

    public static void ResetPrefs()
    {
        if (Settings.Has(PREF_KEY))
            Settings.SetInt(PREF_KEY, 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        okButton.Clicked += OnOkButtons;
        termsOfServiceButton.Clicked += OnTermsOfServiceButton;
        privacyPoliceButton.Clicked += OnPrivacyPoliceButton;
    }

    static void Open(string path) => ApiBrightmoor.ApiController.Instance.Backend.OpenSitePage(path).Forget();

    async Task Request()
    {
        if (Settings.GetInt(PREF_KEY) == 1)
        {
            uIView.HideInstantly();
            return;
        }

        uIView.Show();
        acceptTask = new();
        await acceptTask.Task;
        Settings.SetInt(PREF_KEY, 1);
        uIView.Hide();
    }
}
