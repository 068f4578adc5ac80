/*
 * Works the settings screen and checks its effects outside it: the stopped clock, the texts, the
 * mixer's groups and the end of the game. Restart and Relaunch show what was stored, which for a
 * deleted account is the volumes but neither the accepted terms nor the player. Deletion is tested
 * with a delayed success and with a server error, and the requests sent are counted to see that
 * nothing follows it.
 */
namespace Gloomkin.Tests;

/// <summary>The settings' pause, language and volumes, and the two ways out of the game.</summary>
public sealed class SettingsScreenTests
{
    const string Deletion = "/auth/delete";

    [Fact]
    public void The_round_stands_still_until_both_the_settings_and_an_offer_over_them_have_gone()
    {
        using var game = PlayedGame.Start();
        game.WaitForQuestions();
        game.OpenSettings("General");
        Assert.Equal(0, Clock.DeltaTime);

        game.Press("Double Dollars");
        game.DeclineOffer();
        game.Step();
        Assert.Equal(0, Clock.DeltaTime);

        // Now the settings go first and the offer stays, so the clock must be held by the offer
        // alone. It runs again only when both are gone.
        game.Press("Double Dollars");
        ((View)game.Shown("Settings")!).Hide();
        game.Wait(1);
        Assert.Equal(0, Clock.DeltaTime);

        game.DeclineOffer();
        game.Step();
        Assert.Equal(SteppedHost.FrameTime, Clock.DeltaTime);
    }

    [Fact]
    public void A_chosen_language_changes_what_is_on_screen_and_is_remembered()
    {
        using var game = PlayedGame.Start();
        game.OpenSettings("General");

        game.Press("Language");
        game.Press("Español");
        Assert.True(game.Shows("Ajustes"));

        game.Restart().OpenSettings("General");
        var languages = (Dropdown)game.Shown("Language")!;
        Assert.Equal("Español", languages.Caption.Text);
        // Changes the language without touching the dropdown, whose caption has to follow.
        Locales.Selected = Locales.Available[0];
        Assert.Equal("English", languages.Caption.Text);
    }

    [Theory]
    [InlineData("MASTER", "Master")]
    [InlineData("BGM", "Music")]
    [InlineData("SFX", "Effects")]
    [InlineData("UI", "Interface")]
    public void A_volume_is_heard_at_once_and_is_applied_at_the_next_start(string type, string group)
    {
        using var game = PlayedGame.Start();
        game.OpenSettings("General");

        game.Press($"{type} Volume");
        game.Wait(1);

        // A single press has to bring the group to about -6 decibels, which is half the amplitude:
        // 20 * log10(0.5) = -6.02.
        Assert.Equal(-6, Mixer.Current.Group(group).Decibels, tolerance: 0.1f);
        game.Restart();
        Assert.Equal(-6, Mixer.Current.Group(group).Decibels, tolerance: 0.1f);
    }

    [Fact]
    public void The_exit_button_quits()
    {
        using var game = PlayedGame.Start();
        game.OpenSettings("Account");

        game.Press("Exit Game");

        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void A_deletion_is_the_last_request_and_the_next_start_is_a_first_one_with_the_same_volumes()
    {
        using var game = PlayedGame.Start();
        game.Rename("Leaver");
        game.Ask();
        game.OpenSettings("General");
        game.Press("MASTER Volume");
        game.Press("Account Tab");
        // Without a queued action, the check for a single request below would prove nothing, as
        // there would be nothing left to send.
        Assert.NotEmpty(ActionsSyncronizer.PlayerActions.actions);
        game.Network.Script(Deletion, Fault.Withheld(1));
        var sentBefore = game.Network.Sent.Count;

        game.Press("Delete Account");
        // The answer is withheld for a second, so the second press comes while the deletion is
        // under way and must not send another.
        game.PressTwice("Confirm Deletion");
        game.WaitForText("player_deleted");
        Assert.False(game.CanPress("Confirm Deletion") || game.CanPress("Keep Account"));
        // The game may exit only about three seconds after the message has appeared.
        Assert.Equal(3, game.WaitUntil(() => Application.CanExit), tolerance: 0.1f);

        Assert.Equal([Deletion], game.Network.Sent.Skip(sentBefore).Select(request => request.Path));
        // The terms are asked for again, as they are of a new player.
        game.Relaunch().WaitUntil(() => game.CanPress("Accept Terms"));
        Assert.Equal(-6, Mixer.Current.Group("Master").Decibels, tolerance: 0.1f);
        game.FinishLoading();
        Assert.NotEqual("Leaver", DataController.Player.username);
    }

    [Fact]
    public void A_deletion_that_fails_erases_nothing_and_can_be_called_off()
    {
        using var game = PlayedGame.Start();
        game.ExpectErrors("Request ");
        game.Network.Script(Deletion, Fault.Error("InternalError", status: 500));
        game.OpenSettings("Account");

        game.Press("Delete Account");
        game.Press("Confirm Deletion");
        game.WaitForText("something_has_gone_wrong");
        game.Press("Keep Account");
        // Longer than the three seconds after which a successful deletion lets the game exit, so
        // an exit wrongly set in motion would have happened by now.
        game.Wait(4);

        Assert.Null(game.Shown("Delete"));
        Assert.True(Settings.Has(UITermsAndConditions.PREF_KEY));
        Assert.False(Application.IsQuitting);
    }
}
