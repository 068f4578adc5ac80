namespace Gloomkin;

/// <summary>The account's buttons: a new name, deletion, and the way out of the game.</summary>
public sealed class UIGameSettings(Button? changeUsernameButton, Button? deletePlayerButton, Button? exitGameButton)
    : Component
{
    protected override void OnCreated()
    {
        changeUsernameButton?.Clicked += UIPlayerUsername.Show;
        deletePlayerButton?.Clicked += UIPlayerDelete.Show;
        exitGameButton?.Clicked += Application.Quit;
    }
}
