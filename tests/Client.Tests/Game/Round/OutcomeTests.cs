/*
 * Checks what each end of a round does to reputation, money, items, streak and achievements,
 * whether the suspect is released, caught, lost to or runs away. A round is played with
 * Investigate, then Release or Catch and Fight, and Settle takes it through the closing offer; the
 * figures are read after that. Later tests cut an outcome short with Restart or let an offer, a
 * level-up or travel run into it. Unless a test asks otherwise, the player starts with 30
 * reputation and 100 dollars.
 */
using System.Text.Json.Nodes;
using BM.Core;

namespace Gloomkin.Tests;

public sealed class OutcomeTests : RoundTest
{
    /// <summary>
    /// Releasing a human earns 15 reputation, or 30 with the video. Releasing a monster costs up to
    /// 15 and 10 dollars; the video gives back the reputation but not the dollars, so 30 stays 30
    /// and dollars end at 90. With 0 reputation there is none to lose, so no video is played.
    /// </summary>
    [Theory]
    [InlineData(Baker, 30, false, 45, 100, 0)]
    [InlineData(Baker, 30, true, 60, 100, 1)]
    [InlineData(Vampire, 30, false, 15, 90, 0)]
    [InlineData(Vampire, 30, true, 30, 90, 1)]
    [InlineData(Vampire, 4, true, 4, 90, 1)]
    [InlineData(Vampire, 0, true, 0, 90, 0)]
    public void A_release_settles_alike_here_and_on_the_server(
        string id, uint xp, bool accept, uint xpAfter, uint dollars, int videos)
    {
        using var game = Start(xp);
        game.Investigate(id, disguisedAs: "ghost_candle_01");

        game.Release();
        game.Wait(1);
        Assert.Equal(id, game.Suspect.FakeSuspect.id);
        Assert.True(game.Shows(Strings.Get("UI", id == Baker ? "human_released" : "monster_released")));
        game.WaitUntil(() => game.Shows(" Rep."));
        var text = (Label)game.Shown("Floating Text")!;
        Assert.Equal(id == Baker ? ("+", new Color(0, 1, 0)) : ("-", new Color(1, 0, 0)), (text.Text[..1], text.Color));
        game.Settle(accept);

        Assert.Equal(videos, game.Device.Ads.Videos.Count);
        var kept = Kept(game);
        Assert.Equal((xpAfter, dollars, 1u), (kept.Xp, kept.Dollars, kept.Asked));
    }

    [Fact]
    public void An_outcome_that_fails_on_the_way_still_reports_its_verdict_and_brings_the_next_suspect()
    {
        using var game = Start();
        game.ExpectErrors("Spoilt");
        ReleaseSuspectPhase.OnHumanReleased.Subscribe(_ => throw new InvalidOperationException("Spoilt"));
        game.Investigate(Baker);

        game.Release();
        game.Settle();

        Assert.True(game.HasLogged("Spoilt"));
        Assert.Contains(ActionsSyncronizer.PlayerActions.actions, action => action is PlayerActions.ReleaseSuspect);
    }

    [Fact]
    public void A_suspect_record_without_its_lists_settles_as_if_they_were_empty()
    {
        using var game = Start();
        game.Investigate(Vampire);
        var suspect = game.Suspect.Suspect;
        (suspect.penalties, suspect.rewards) = (null!, null!);

        game.Release();
        game.Settle();

        Assert.Contains(ActionsSyncronizer.PlayerActions.actions, action => action is PlayerActions.ReleaseSuspect);
        var roll = RewardRoll.Roll(suspect, doubled: true, dollarBooster: 2);
        Assert.Empty(roll.Rewards);
        Assert.Equal(["double", "double_dollars"], roll.Boosters);
    }

    /// <summary>
    /// The first reward is paid despite its probability of 0, while the feather with the same 0 is
    /// not. From 100 dollars the 35 give 135, doubled 170, and with the power-up as well 35 times
    /// 4, so 240. The power-up leaves diamonds alone: 1 is doubled to 2 in both of the last rows.
    /// Reputation rises by 20 in each.
    /// </summary>
    [Theory]
    [InlineData(false, false, 135, 6)]
    [InlineData(true, false, 170, 7)]
    [InlineData(true, true, 240, 7)]
    public void A_caught_monster_pays_its_first_reward_and_the_lucky_ones(
        bool doubled, bool powerUp, uint dollars, uint diamonds)
    {
        using var game = Start(edit: catalogue => Bend(catalogue, Vampire, "rewards", JsonNode.Parse("""
            [
              { "name": "dollar", "amount": 35, "probability": 0 },
              { "name": "item_inv_feather", "amount": 1, "probability": 0 },
              { "name": "diamond", "amount": 1, "probability": 1 },
              { "name": "item_def_oil_can", "amount": 1, "probability": 1 }
            ]
            """)!));
        if (powerUp)
        {
            game.Press("Double Dollars");
            game.AcceptOffer();
            game.WaitUntil(() => game.Shows("29:59"));
        }

        game.Investigate(Vampire);
        game.UseItem(Garlic);
        game.Catch();
        game.UseItem(Sunrise);
        game.Fight();
        game.Settle(doubled);

        // Doubling must not write to the shared suspect record: it still says 35, or the next
        // catch would pay too much.
        Assert.Equal(35u, DataController.Suspects!.Single(suspect => suspect.id == Vampire).rewards[0].amount);
        var kept = Kept(game);
        Assert.Equal((50u, dollars, diamonds, 1u), (kept.Xp, kept.Dollars, kept.Diamonds, kept.Streak));
        Assert.Contains($"{Sunrise} x1", kept.Items);
        Assert.Contains("item_atk_generic_01 x1", kept.Items);
        Assert.Contains($"item_def_oil_can x{(doubled ? 2 : 1)}", kept.Items);
        Assert.DoesNotContain("feather", kept.Items);
        Assert.DoesNotContain(Garlic, kept.Items);
    }

    [Theory]
    [InlineData(Baker, 4, "ach_catch_human")]
    [InlineData("ghost_candle_01", 100, "ach_lose_battle")]
    public void Catching_a_human_or_losing_a_fight_costs_reputation_a_fine_and_the_streak(
        string id, int damage, string earned)
    {
        // With 100 damage the candle's first blow ends the fight as a defeat, whereas the baker's
        // 4 lets the player win and so catch a human. Both cost 20 reputation and 10 dollars, and
        // the vampire caught beforehand gives them a streak of 1 to lose.
        using var game = Start(edit: catalogue => Bend(catalogue.Owning("dollar", 3), id, "damage", damage));
        CatchVampire(game);
        var before = Figures.Now();

        game.Investigate(id, disguisedAs: "human_sweep_01");
        game.Catch();
        game.Fight();
        game.Settle();

        Assert.Equal(1u, before.Streak);
        Assert.Equal(100u, game.LocalPlayer.LivingEntity.Health);
        Assert.Equal(
            before with { Xp = before.Xp - 20, Dollars = before.Dollars - 10, Streak = 0, Asked = 2 }, Kept(game));
        var owned = DataController.PlayerAchievements.Select(achievement => achievement.name);
        Assert.Equal(["ach_catch_1", earned, "ach_no_items"], owned.Order());
    }

    [Fact]
    public void From_its_fourth_turn_a_suspect_may_run_and_can_be_stopped_for_diamonds()
    {
        using var game = Start(
            edit: catalogue => catalogue.Edit("config/escapes.json", escapes => escapes[0]!["probability"] = 1));
        CatchVampire(game);
        var before = Figures.Now();
        game.Investigate(Vampire);
        game.Catch();

        // Half punches would need 7 turns to win, so the certain escape comes first: three blows
        // of 8, then the offer at the fourth turn. Stopping the suspect costs one diamond and
        // brings one more blow before it gets away, and the escape changes neither reputation nor
        // dollars.
        game.Fight(multiplier: 0.5f);
        Assert.Equal(100u - 3 * 8, game.LocalPlayer.LivingEntity.Health);
        game.AcceptOffer();
        game.Fight(multiplier: 0.5f);
        Assert.Equal(100u - 4 * 8, game.LocalPlayer.LivingEntity.Health);
        game.Settle();
        Assert.Equal(before with { Diamonds = before.Diamonds - 1, Streak = 0, Asked = 2 }, Figures.Now());

        // The next fight starts its count afresh and ends only once.
        CatchVampire(game);
        Assert.Equal(before.Xp + 20, Kept(game).Xp);
    }

    [Theory]
    [InlineData(Baker, false, false, 45, 100)]
    [InlineData(Baker, true, false, 45, 100)]
    [InlineData(Vampire, true, false, 15, 90)]
    [InlineData(Vampire, false, true, 50, 135)]
    [InlineData(Vampire, true, true, 50, 135)]
    public void Closing_the_window_during_an_outcome_keeps_the_round(
        string id, bool atOffer, bool caught, uint xp, uint dollars)
    {
        using var game = Start();
        game.Investigate(id);
        game.Press(caught ? "Catch" : "Release");
        if (caught)
            game.Fight();
        // Stops either with the offer still open or as soon as the reputation has moved. At both
        // points the plain, undoubled result must already be kept.
        game.WaitUntil(() => atOffer ? game.OpenOffer is not null : Figures.Now().Xp != 30);

        game.Restart();

        Assert.Equal((xp, dollars), (Figures.Now().Xp, Figures.Now().Dollars));
    }

    /// <summary>
    /// One punch decides the first two rows by the suspect's death and the third by the player's;
    /// with 400 health and 1 damage nothing is decided, so the figures stay at 30 and 100. The
    /// punch itself counts as used in each row.
    /// </summary>
    [Theory]
    [InlineData(Vampire, 1, 1, 50, 135)]
    [InlineData(Baker, 1, 1, 10, 90)]
    [InlineData(Vampire, 400, 100, 10, 90)]
    [InlineData(Vampire, 400, 1, 30, 100)]
    public void Closing_the_window_at_a_blow_keeps_the_punch_and_any_fight_that_it_decided(
        string id, int health, int damage, uint xp, uint dollars)
    {
        using var game = Start(edit: catalogue =>
        {
            Bend(catalogue, id, "health", health);
            Bend(catalogue, id, "damage", damage);
        });
        game.Investigate(id);
        game.Catch();
        game.Punch();
        game.WaitUntil(() => game.Suspect.LivingEntity.IsDead || game.LocalPlayer.LivingEntity.Health < 100);

        game.Restart();

        Assert.Equal((xp, dollars), (Figures.Now().Xp, Figures.Now().Dollars));
        Assert.Equal(1u, Assert.Single(DataController.Player.stats.itemsUsed).count);
    }

    [Fact]
    public void An_outcomes_offer_waits_for_the_power_ups_to_be_answered()
    {
        using var game = Start();
        game.Investigate(Baker);
        game.Release();

        game.Press("Double Dollars");
        game.Wait(5);
        // Five seconds on, the outcome's offer is still held back by the open one, and it appears
        // only after that is declined.
        Assert.False(Overlays.DoubleXPOverlay.IsWaiting);
        game.DeclineOffer();
        game.WaitUntil(() => Overlays.DoubleXPOverlay.IsWaiting);
        Assert.Equal(0, Clock.TimeScale);
        game.Settle(acceptOffer: true);

        Assert.Equal(60u, Kept(game).Xp);
    }

    [Fact]
    public void A_level_up_asked_for_during_an_outcome_goes_ahead_when_it_has_ended()
    {
        using var game = Start(xp: 45);
        game.Investigate(Baker);
        game.Release();

        var levelUp = Scenes.CurrentScope!.Run(game.LocalPlayer.StatsController.TryLevelUp);
        game.AcceptOffer();
        // No request goes out while the outcome is open. The 40 dollars above the starting 100
        // come from the level-up, since releasing a human pays none.
        Assert.Empty(game.Network.SentTo("levelup"));
        game.DismissReveal();
        game.Finish(levelUp);

        var kept = Kept(game);
        Assert.Equal((2u, 140u), (kept.Level, kept.Dollars));
    }

    [Fact]
    public void An_outcome_waits_for_a_level_up_that_is_on_its_way()
    {
        using var game = Start(xp: 70);
        game.Investigate(Baker);
        game.Network.Script("levelup", Fault.Withheld(3));

        Scenes.CurrentScope!.Run(game.LocalPlayer.StatsController.TryLevelUp).Forget();
        game.Release();
        game.Wait(1);
        Assert.False(game.CanPress("Catch"));
        game.Settle();

        Assert.Equal(2u, Kept(game).Level);
    }

    [Fact]
    public void Travel_during_the_questions_brings_a_new_suspect_and_counts_the_next_question_once()
    {
        using var game = Start(edit: catalogue => catalogue.Owning("scenery_foggy_harbour"));
        game.WaitForQuestions();

        game.Finish(DataController.Instance.ChangeWorld("scenery_foggy_harbour"));
        game.Ask();

        Assert.IsType<AnswerPhase>(game.Phase);
        // Single proves that the old suspect is gone, and the new one has to be from the list that
        // DataController holds after the journey.
        Assert.Contains(Assert.Single(Scenes.Root.All<SuspectController>()).Suspect, DataController.Suspects!);
        Assert.Equal(1u, Kept(game).Asked);
    }

    /// <summary>
    /// Wins one plain round, worth 20 reputation, 35 dollars and one more on the streak.
    /// </summary>
    static void CatchVampire(PlayedGame game)
    {
        game.Investigate(Vampire);
        game.Catch();
        game.Fight();
        game.Settle();
    }
}
