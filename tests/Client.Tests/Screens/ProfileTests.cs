/*
 * Checks the profile's plate and the claiming of levels against a player whose experience is set
 * exactly. Start fixes the first two thresholds at 55 and 110, and Plate reads level, experience,
 * bar and pulse together, so one comparison covers the whole display. The tests then delay, refuse
 * or alter the server's answers, and use restarts to see what was kept.
 */
using System.Text.Json.Nodes;

namespace Gloomkin.Tests;

/// <summary>The profile's plate, the level-up, and the prompt for a name that follows it.</summary>
public sealed class ProfileTests
{
    const string LevelUp = "/levelup";

    /// <summary>
    /// Searched for at each use, so it finds the new panel after a restart instead of holding on to
    /// the old one.
    /// </summary>
    static ProfilePanel Profile => Scenes.Root.All<ProfilePanel>().Single();

    static (string Level, string Reputation, float Bar, bool Pulses) Plate => (
        Profile.levelLabel.Text,
        Profile.expLabel.Text,
        Profile.expBarfill.FillAmount,
        Scenes.Find("Level Up")!.Get<Tween>()!.IsPlaying);

    [Fact]
    public void A_level_is_claimed_once_and_kept_with_its_rewards()
    {
        using var game = Start(xp: 77);
        // Two seconds without an answer leave time for the second press to arrive while the first
        // request is still open; only one may be sent.
        game.Network.Script(LevelUp, Fault.Withheld(2));
        // 77 of 55 would fill the bar to 1.4, so it is held at 1. Claiming uses up 55, and the 22
        // left of 110 fill it to 0.2.
        Assert.Equal(("1", "77/55", 1, true), Plate);

        game.PressTwice("Level Up");
        game.DismissReveal();
        game.Wait(1);

        Assert.Equal(("2", "22/110", 0.2f, false), Plate);
        Assert.False(game.CanLevelUp || game.IsAskingForName);
        Assert.Single(game.Network.SentTo(LevelUp));
        var figures = Figures.Now();
        Assert.Equal((140u, 7u), (figures.Dollars, figures.Diamonds));
        game.Restart();
        // Compares with figures taken before the restart, so rewards granted only on the client
        // would be missing here.
        Assert.Equal(figures, Figures.Now());
    }

    [Fact]
    public void A_refused_level_changes_nothing_and_can_be_claimed_after_the_next_verdict()
    {
        using var game = Start(xp: 55);
        game.ExpectErrors("Request ");
        game.Network.Script(LevelUp, Fault.Error("BadRequest"));

        game.Press("Level Up");
        game.WaitForText("something_has_gone_wrong");
        Assert.Equal(("1", "55/55", 1, true), Plate);

        // After the refusal the button is tried again only when a full investigation has been
        // settled, with no restart in between.
        game.Investigate("human_baker_01");
        game.Release();
        game.Settle();
        game.LevelUp();
        Assert.Equal("2", Plate.Level);
    }

    [Fact]
    public void A_level_claimed_behind_a_flush_that_heard_no_answer_is_not_asked_for_and_the_player_is_told()
    {
        using var game = Start(xp: 55);
        game.ExpectErrors("Request ", "Error sending actions", nameof(UnansweredBatchException));
        // Queues an action, so the level-up has a flush to wait for. That flush gets status 504
        // three times, and the level-up must then not be sent at all.
        game.Ask();
        game.Network.Script("/sync/actions", Fault.Reply(504, ""), times: 3);

        game.Press("Level Up");
        game.WaitForText("something_has_gone_wrong");

        Assert.Empty(game.Network.SentTo(LevelUp));
        Assert.Equal(("1", "55/55", 1, true), Plate);
    }

    [Fact]
    public void A_level_that_ends_the_adverts_withdraws_the_one_that_was_due()
    {
        // The advert is due at 10 and the test waits 15, so it would be recorded below if the
        // level-up had not withdrawn it.
        using var game = Start(xp: 55, edit: catalogue => catalogue.Edit("config/ads.json", ads =>
            ads["interstitialConfig"] = JsonNode.Parse("""{ "times": [10], "periodicTime": 0 }""")));
        // The answer of a server that ends the adverts with this level.
        game.Network.Script(LevelUp, new(deliver =>
        {
            var answer = deliver();
            var body = JsonNode.Parse(answer.Text)!;
            (body["data"]!["removesAds"], body["data"]!["player"]!["isAdsEnabled"]) = (true, false);
            return Task.FromResult(answer with { Text = body.ToJsonString() });
        }));

        game.LevelUp();
        game.Wait(15);

        Assert.Empty(game.Device.Ads.Interstitials);
    }

    [Fact]
    public void From_the_third_level_a_name_is_asked_for_at_each_start_until_one_is_chosen()
    {
        // 110 is exactly the second threshold, so one claim takes the player from level 2 to level
        // 3.
        using var game = Start(xp: 110, level: 2);
        Assert.False(game.IsAskingForName);

        game.Press("Level Up");
        game.DismissReveal();
        game.WaitUntil(() => game.IsAskingForName);
        game.Press("Keep Name");
        Assert.False(game.IsAskingForName);

        // Keeping the name only closes the prompt, so it returns at the next start; after a rename
        // it stays away.
        Assert.True(game.Restart().IsAskingForName);
        game.Fill("Username Field", "Wren");
        game.Press("Rename Free");
        game.WaitUntil(() => !game.IsAskingForName);
        Assert.Equal("Wren", Profile.usernameLabel.Text);
        Assert.False(game.Restart().IsAskingForName);
    }

    [Fact]
    public void The_portrait_follows_the_character_on_duty()
    {
        using var game = PlayedGame.Start(new() { Catalogue = catalogue => catalogue.Owning("character_bram") });
        Assert.Equal(Sprite.Load("characters/character_wren"), Profile.portrait.Drawing);

        game.WaitForQuestions();
        game.ChangeCharacter("character_bram");

        Assert.Equal(Sprite.Load("characters/character_bram"), Profile.portrait.Drawing);
    }

    [Fact]
    public void A_tutorial_that_locks_and_unlocks_the_buttons_leaves_an_unearned_level_up_off()
    {
        // 30 of 55 leaves the level unearned. Unlocking all buttons must give back the store's
        // without also switching on the level-up's.
        using var game = Start(xp: 30);
        Assert.True(game.CanPress("Store Button"));
        Assert.False(game.CanLevelUp);

        InGameUI.SetAllButtonsinteractuable(false);
        Assert.False(game.CanPress("Store Button"));
        InGameUI.SetAllButtonsinteractuable(true);

        Assert.True(game.CanPress("Store Button"));
        Assert.False(game.CanLevelUp);
    }

    /// <summary>
    /// The base setup and the edit are joined as delegates and run in that order, so an edit can
    /// override the thresholds; a null edit adds nothing.
    /// </summary>
    static PlayedGame Start(uint xp, uint level = 1, Action<CatalogueCopy>? edit = null) => PlayedGame.Start(new()
    {
        Catalogue = (catalogue => catalogue
            .NewPlayer(xp, level)
            .Edit("levels.json", levels => (levels[0]!["xpToNextLevel"], levels[1]!["xpToNextLevel"]) = (55, 110)))
            + edit,
    });
}
