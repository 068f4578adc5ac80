using ApiBrightmoor;

namespace Gloomkin;

/// <summary>The dialog for a version that may no longer play. Its one button opens the store page and quits.</summary>
public sealed class UIRequiredUpdate(View uIView, Button okButton) : SceneSingleton<UIRequiredUpdate>
{
    TaskCompletionSource<bool> acceptTask = new();

    View View => uIView;

    /// <summary>Shows the dialog, and never completes: nothing behind it may go on.</summary>
    public static Task RequestUpdate()
    {
        Instance.View.Show();
        Instance.acceptTask = new();
        return Instance.acceptTask.Task;
    }

    protected override void OnEnabled() => okButton.Clicked += Accept;

    protected override void OnDisabled() => okButton.Clicked -= Accept;

    static void Accept() => UpdateGame().Forget();

    static async Task UpdateGame()
    {
        ApiController.Instance.Backend.OpenStorePage().Forget();
        await Clock.Delay(1000);
        QuitApp();
    }

    static void QuitApp() => Application.Quit();
}
