/*
 * Walks one game through the account's screens, from the name prompt to the deletion's warning.
 * Each step starts from the screen that the one before left open, so the order cannot be changed
 * freely.
 */
namespace Gloomkin.Tools;

/// <summary>The profile, the name dialog, the settings' pages and the deletion's warning.</summary>
sealed class AccountShoot : IShoot
{
    public void Run(Studio studio)
    {
        using var game = PlayedGame.Start(studio.Setup with
        {
            Catalogue = catalogue => catalogue.NewPlayer(xp: 330, level: 3).Owning("diamond", 20),
        });
        studio.Take(game, "username");
        // The space is there to have the name refused, which the next picture shows.
        game.Fill("Username Field", "no spaces");
        studio.Take(game, "username-refused");
        // The prompt has to go before the profile can be photographed.
        game.DismissNamePrompt();
        studio.Take(game, "profile-level-up");
        game.LevelUp();
        game.Rename("Montgomery_Wombe");
        studio.Take(game, "profile", settle: 3);

        game.OpenSettings("General");
        game.Press("BGM Volume");
        studio.Take(game, "settings-general");
        game.Press("Language");
        studio.Take(game, "settings-languages");
        // Leaves the list of languages, so that the tabs can be pressed again.
        game.PressKey(Key.Back);
        game.Press("Codes Tab");
        studio.Take(game, "settings-codes");
        game.Press("Account Tab");
        studio.Take(game, "settings-account");
        game.Press("Change Username");
        studio.Take(game, "username-paid");
        game.DismissNamePrompt();
        game.Press("Delete Account");
        // Stops at the warning: nothing here confirms the deletion.
        studio.Take(game, "delete-account");
    }
}
