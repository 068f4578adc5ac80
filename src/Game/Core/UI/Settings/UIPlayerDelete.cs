namespace Gloomkin;

/// <summary>Asks whether the player means it, then deletes the account, forgets every setting and quits.</summary>
public sealed class UIPlayerDelete(View uIView, Button? okButton, Button? cancelButton, Button? backButton)
    : SceneSingleton<UIPlayerDelete>
{
    const int FarewellMilliseconds = 3000;

    View UIView => uIView;

    public static void Show() => SetActive(true);

    public static void SetActive(bool value)
    {
        if (value)
            Instance.UIView.Show();
        else
            Instance.UIView.Hide();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The dialog waits for the answer: a second deletion behind the first would be refused once the account is
        // gone, and tell the player that the deletion had gone wrong. A reload of the scene must not leave the game
        // running without an account.
        okButton?.Clicked += () => uIView.DisabledDuring(() => Scope.Process.Run(DeleteAccount)).Forget();
        cancelButton?.Clicked += uIView.Hide;
        backButton?.Clicked += uIView.Hide;
    }

    static async Task DeleteAccount()
    {
        if (await ApiBrightmoor.ApiController.DeletePlayer().OrNoAnswer() is not { success: true })
        {
            Refusals.SomethingWentWrong();
            return;
        }

        UINotification.ShowInfo("player_deleted", "closing_game");
        Settings.DeleteAll();
        await Clock.Delay(FarewellMilliseconds);
        Application.Quit();
    }
}
