/*
 * Holds the caller of RequestTermsAndConditions until the player has accepted the terms. Request
 * shows the view and awaits acceptTask, which the OK button completes, and then stores the
 * acceptance under PREF_KEY so that later requests return at once. The two policy buttons open
 * their pages without ending the wait.
 */
using BM.Localization;

namespace Gloomkin;

/// <summary>The terms, which a player accepts once on each install before anything is sent.</summary>
public sealed class UITermsAndConditions(
    View uIView,
    Button termsOfServiceButton,
    Button privacyPoliceButton,
    Button okButton,
    Label unopenedPageLabel) : SceneSingleton<UITermsAndConditions>
{
    public const string PREF_KEY = "termsAndConditions";

    /// <summary>
    /// Null until Request has to wait, so an earlier click on OK does nothing.
    /// </summary>
    TaskCompletionSource<bool>? acceptTask;

    public static Task RequestTermsAndConditions() => Instance.Request();

    /// <summary>
    /// A second click is harmless, as TrySetResult returns false where SetResult would throw.
    /// </summary>
    public static void OnOkButtons() => Instance.acceptTask?.TrySetResult(true);

    public static void OnTermsOfServiceButton() => Instance.Open("/policies/terms-of-service").Forget();

    public static void OnPrivacyPoliceButton() => Instance.Open("/policies/privacy-policy").Forget();

    public static void ResetPrefs()
    {
        // Request looks for exactly 1, so 0 brings the terms back.
        if (Settings.Has(PREF_KEY))
            Settings.SetInt(PREF_KEY, 0);
    }

    protected override void OnEnabled()
    {
        okButton.Clicked += OnOkButtons;
        termsOfServiceButton.Clicked += OnTermsOfServiceButton;
        privacyPoliceButton.Clicked += OnPrivacyPoliceButton;
    }

    protected override void OnDisabled()
    {
        okButton.Clicked -= OnOkButtons;
        termsOfServiceButton.Clicked -= OnTermsOfServiceButton;
        privacyPoliceButton.Clicked -= OnPrivacyPoliceButton;
    }

    // Without a browser to show it in, the player can still type the address into one.
    async Task Open(string path)
    {
        var page = await ApiBrightmoor.ApiController.Instance.Backend.SitePage(path);
        if (Application.OpenUrl(page))
            return;
        unopenedPageLabel.Active = true;
        unopenedPageLabel.Text = string.Format(LocalizationController.GetLocalizedUI("terms_no_browser"), page);
    }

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
        // Stored only after the click, so a player who quits with the terms on screen meets them
        // again.
        Settings.SetInt(PREF_KEY, 1);
        uIView.Hide();
    }
}
