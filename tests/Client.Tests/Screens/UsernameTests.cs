/*
 * Drives the rename dialog from the settings through to the server and checks the name, the
 * diamonds and the messages that result. The refusals come from scripted faults on the rename
 * path, from a rival on a shared backend, or from a flush of earlier actions that fails before the
 * rename is sent. One test leaves the dialog out and puts hostile patterns straight to
 * UsernameRules.
 */
namespace Gloomkin.Tests;

/// <summary>Changing one's name: what it costs, and why it may be refused.</summary>
public sealed class UsernameTests
{
    const string Renaming = "/players/username", Field = "Username Field";

    [Fact]
    public void The_first_change_is_free_the_second_is_paid_for_once_and_a_third_cannot_be_afforded()
    {
        using var game = PlayedGame.Start(new() { Catalogue = catalogue => catalogue.Owning("diamond", 10) });
        game.Rename("First");
        Assert.Equal(10u, Figures.Now().Diamonds);

        OpenDialog(game);
        Assert.Null(game.Shown("Rename Free"));
        Assert.True(game.Shows("x10"));
        // The server acts at once but its answer is held back for two seconds, so the second of
        // the two presses falls while the first is still unanswered.
        game.Network.Script(Renaming, Fault.Withheld(2));
        game.Fill(Field, "Second");
        game.PressTwice("Rename Paid");
        game.WaitUntil(() => !game.IsAskingForName);
        // Two requests in all, the free one and a single paid one: 10 diamonds less 10 leaves 0,
        // and a double press that got through would make it three.
        Assert.Equal((2, 0u), (game.Network.SentTo(Renaming).Count, Figures.Now().Diamonds));

        game.Press("Change Username");
        game.WaitForText("change_username_not_available");
        Assert.True(game.IsAskingForName);
        // Neither button may be there: the free change is used up and the balance is 0.
        Assert.Null(game.Shown("Rename Free") ?? game.Shown("Rename Paid"));

        game.Restart();
        Assert.Equal(("Second", 0u), (DataController.Player.username, Figures.Now().Diamonds));
    }

    [Fact]
    public void The_hint_says_what_is_wrong_with_a_name_as_it_is_typed()
    {
        using var game = PlayedGame.Start();
        OpenDialog(game);
        (string Name, string Hint, bool Allowed)[] cases =
        [
            ("", "Use at least 3 characters.", false),
            ("no spaces", "That name won't do.", false),
            ("Al", "Use at least 3 characters.", false),
            ("Íñigo_99", "Type the name for your badge.", true),
            ("SeventeenLetters_", "Use at most 16 characters.", false),
        ];

        foreach (var (name, hint, allowed) in cases)
        {
            game.Fill(Field, name);
            // The name stands on both sides so that a failure tells which case it was.
            Assert.Equal((name, true, allowed), (name, game.Shows(hint), game.CanPress("Rename Free")));
        }
    }

    [Theory]
    [InlineData("^(a+)+$")]
    [InlineData("^(a+)+\\1$")]
    [InlineData("[unclosed")]
    [InlineData("^[a-z]{3,99999999999}$")]
    public void A_runaway_or_broken_pattern_allows_nothing_and_gives_no_reason(string pattern)
    {
        using var host = new SteppedHost();
        // Sixty letters and a final "!" make a backtracking engine try every way of splitting the
        // run before it gives up on the first pattern. The second adds a backreference, the third
        // has an unclosed bracket, and the fourth has a bound too large for an int, so those two
        // cannot be parsed at all.
        var (rules, name) = (new UsernameRules(pattern), new string('a', 60) + "!");

        Assert.False(rules.Allows(name));
        Assert.Null(rules.ComplaintAbout(name));
    }

    [Fact]
    public void Each_refusal_is_explained_and_leaves_the_dialog_ready_for_another_try()
    {
        using var backend = new TestBackend();
        // The rival's game is closed before the next one starts, and only the backend carries the
        // name over. It is taken as "Taken" and tried as "taken", so a difference in case does not
        // make it free.
        using (var rival = PlayedGame.Start(new() { SharedBackend = backend, Player = "rival" }))
            rival.Rename("Taken");
        using var game = PlayedGame.Start(new() { SharedBackend = backend });
        game.ExpectErrors("Request ");
        var name = DataController.Player.username;
        OpenDialog(game);
        game.Fill(Field, "taken");
        // Answers the first press only; the second reaches the backend and is refused because of
        // the rival.
        game.Network.Script(Renaming, Fault.Error("BadRequest"));

        foreach (var toast in new[] { "invalid_username", "username_already_exists" })
        {
            // Passes at once the first time round; the second time it lets the earlier toast go
            // before pressing again.
            game.WaitUntil(() => !game.Says("invalid_username"));
            game.Press("Rename Free");
            game.WaitForText(toast);
        }

        Assert.True(game.CanPress("Rename Free"));
        Assert.Equal(name, DataController.Player.username);
    }

    [Fact]
    public void A_failed_flush_sends_no_change_and_only_the_reload_speaks_of_it()
    {
        using var game = PlayedGame.Start();
        game.ExpectErrors("Scripted refusal");
        var (scene, name, wentWrong) = (Scenes.CurrentScope, DataController.Player.username, false);
        // Looks after every step, so a message that came and went before the reload would still be
        // caught.
        game.Stepped += () => wentWrong |= game.Says("something_has_gone_wrong");
        // Leaves an action waiting, so that the rename has something to flush first.
        game.Ask();
        game.Network.Script("/sync/actions", Fault.Error("InternalError", status: 500));
        OpenDialog(game);
        game.Fill(Field, "Another");

        game.Press("Rename Free");
        game.WaitUntil(() => Scenes.CurrentScope != scene);
        game.WaitForText("out_of_sync_title");
        game.FinishLoading();

        Assert.Empty(game.Network.SentTo(Renaming));
        Assert.False(wentWrong);
        Assert.Equal(name, DataController.Player.username);
    }

    [Fact]
    public void A_flush_that_hears_no_answer_sends_no_change_and_says_so()
    {
        using var game = PlayedGame.Start();
        game.ExpectErrors("Request ", "Error sending actions", nameof(UnansweredBatchException));
        var (scene, name) = (Scenes.CurrentScope, DataController.Player.username);
        game.Ask();
        // Gateway replies leave the outcome unknown, unlike the server's own error in the test
        // above: here the scene has to stay and the message has to show.
        game.Network.Script("/sync/actions", Fault.Reply(504, ""), times: 3);
        OpenDialog(game);
        game.Fill(Field, "Another");

        game.Press("Rename Free");
        game.WaitForText("something_has_gone_wrong");

        Assert.Empty(game.Network.SentTo(Renaming));
        Assert.Equal(scene, Scenes.CurrentScope);
        Assert.Equal(name, DataController.Player.username);
    }

    static void OpenDialog(PlayedGame game)
    {
        game.OpenSettings("Account");
        game.Press("Change Username");
    }
}
