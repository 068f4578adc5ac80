/*
 * Puts tutorials up against loading, quitting, other screens, offers, minigames and fights, and
 * checks that neither side gets stuck. Most tests clear the flags of the tutorials they want
 * through StartWithout, bring the round to the awkward moment, and then let FollowTutorial or
 * ClickThroughTutorials finish. The outcome is read from the round's phase, the tutorial flags and
 * which buttons can be pressed.
 */
using BM.Core;
using static Gloomkin.TutorialPrefs;

namespace Gloomkin.Tests;

/// <summary>Tutorials that meet the rest of the game at an awkward moment.</summary>
public sealed class TutorialInterruptionTests
{
    const string Monster = "vampire_dandy_01";

    [Fact]
    public void The_welcome_waits_for_the_loading_panel_to_go()
    {
        using var game = PlayedGame.Launch(new() { TutorialsSeen = false });

        // Stops at the first moment a tutorial is running, so the check below catches a panel that
        // is still up then.
        game.WaitUntil(() => TutorialManager.DuringTutorial);

        Assert.False(game.IsLoading);
    }

    [Fact]
    public void Quitting_inside_a_tutorial_shows_it_again_and_a_finished_one_never_returns()
    {
        using var game = StartWithout(INVESTIGATION_TUTORIAL);
        game.Investigate(Monster);
        // Reads on until the tutorial waits for a forced click, which leaves it begun but
        // unfinished when the game restarts.
        while (TutorialOverlay.Instance.AwaitedButton is null)
            PressOnce(game);

        game.Restart().Investigate(Monster);
        // The sentence has to come up again after the restart, so having begun the tutorial did
        // not count as having seen it.
        game.WaitUntil(() => game.Shows(Strings.Get("TUTORIAL", "tutorial_2_5")));
        game.ClickThroughTutorials();

        game.Restart().Investigate(Monster);
        Assert.False(TutorialManager.DuringTutorial);
    }

    [Theory]
    [InlineData("Store Button")]
    [InlineData("Settings Button")]
    [InlineData("Map Button")]
    public void A_screen_opened_while_the_first_suspect_walks_in_gives_way_and_the_round_goes_on(string button)
    {
        using var game = PlayedGame.Start(new() { TutorialsSeen = false });
        game.FollowTutorial();
        game.Press(button);
        // Guards the premise: the suspect must still be walking in when the screen opens.
        Assert.IsType<SuspectEnterPhase>(game.Phase);
        if (button == "Settings Button")
        {
            // Its pause stops the walk, so nothing starts behind it.
            game.Wait(5);
            Assert.False(TutorialManager.DuringTutorial);
            game.PressKey(Key.Back);
        }

        game.Wait(5);
        game.FollowTutorial();
        game.Ask();
        game.FollowTutorial();
        game.GoOn();
        game.FollowTutorial();
        game.PressKey(Key.Back);
        game.Release();
        game.FollowTutorial();
        game.Settle();

        Assert.IsType<QuestionsPhase>(game.Phase);
    }

    [Theory]
    [InlineData("Store Button")]
    [InlineData("Settings Button")]
    public void A_click_that_ends_the_answer_and_opens_a_screen_leaves_the_forced_click_in_reach(string button)
    {
        using var game = StartWithout(INVESTIGATION_TUTORIAL, STORE_INTRO_TUTORIAL);
        game.Meet(Monster);
        game.Ask();
        // By now the answer can be ended, so the press below both ends it and opens the screen.
        game.WaitUntil(() => game.Shown("Go on") is not null);

        game.Press(button);
        game.FollowTutorial();

        game.WinMagnifier();
    }

    [Fact]
    public void The_magnifier_stands_still_while_its_tutorial_explains_it()
    {
        using var game = StartWithout(INVESTIGATION_TUTORIAL);
        var panel = MinigamesManager.Instance.MagnifyingGlassPanel;
        game.Investigate(Monster);

        // A clue that never leaves the lens fills the gauge in ten seconds of play.
        game.Stepping += () => panel.MovingObject.Node.Position = panel.ControlBar.Node.Position;
        // Keeps the highest progress seen after any step of the tutorial, so a gain that was later
        // lost would still show.
        var filledDuringTutorial = 0f;
        game.Stepped += () =>
        {
            if (TutorialManager.DuringTutorial && Magnifier() is { } magnifier)
                filledDuringTutorial = MathF.Max(filledDuringTutorial, magnifier.CurrentProgress);
        };
        game.ClickThroughTutorials();
        Assert.Equal(0, filledDuringTutorial);

        // Ten seconds of filling and 1.1 to spare: the gauge has to start moving soon after the
        // tutorial ends.
        Assert.True(game.Finish(Magnifier()!.AwaitAsync(), limit: 11.1f));

        static MagnifyingGlassMiniGame? Magnifier() =>
            MinigamesManager.Instance.CurrentMinigame as MagnifyingGlassMiniGame;
    }

    [Fact]
    public void A_suspect_whose_answer_is_cut_short_goes_idle_once_the_investigation_tutorial_is_over()
    {
        using var game = StartWithout(INVESTIGATION_TUTORIAL);
        game.Meet(Monster);
        game.Ask();
        game.WaitUntil(() => game.Shown("Go on") is not null);
        game.Click(Display.Size / 2);

        game.WaitUntil(() => TutorialManager.DuringTutorial);
        // The suspect is still in the answer state while the tutorial runs; the single step after
        // it is all the time given to go idle.
        Assert.Same(game.Suspect.SuspectAnswerState, game.Suspect.StateMachine.CurrentState);
        game.ClickThroughTutorials();
        game.Step();
        Assert.Same(game.Suspect.IdleState, game.Suspect.StateMachine.CurrentState);
    }

    [Theory]
    [InlineData("Catch")]
    [InlineData("Slot")]
    public void Clicking_in_every_frame_of_a_tutorial_neither_outruns_it_nor_spends_its_forced_click(string button)
    {
        using var game = StartWithout(INVESTIGATION_TUTORIAL);
        game.Meet(Monster);
        game.Ask();
        game.WaitUntil(() => game.Shown("Go on") is not null);
        game.Click(Display.Size / 2);
        var target = InGameUI.InvestigationPanel.UIView.Find(button)!;

        // The condition does the clicking, pressing both points each time it is evaluated until
        // the tutorial is marked as shown. OfType drops the tutorial button while there is none.
        game.WaitUntil(() =>
        {
            foreach (var point in new[] { target, game.TutorialButton }.OfType<Node>().Select(n => n.ScreenRect.Center))
            {
                Input.FeedDown(point);
                Input.FeedUp(point);
            }

            return TutorialManager.TutorialShown(INVESTIGATION_TUTORIAL);
        });

        // Still in research, so none of those clicks got through to Catch or Slot as an ordinary
        // press.
        Assert.IsType<ResearchPhase>(game.Phase);
    }

    [Fact]
    public void A_tutorial_stands_aside_for_an_offer_and_leaves_the_offers_button_as_it_should_be()
    {
        using var game = StartWithout(SUSPECT_QUESTIONS_TUTORIAL);
        game.Press("Double Dollars");
        game.WaitUntil(() => game.OpenOffer is not null);
        // Launches the tutorial by hand while the offer is open, to make the two meet.
        Scenes.CurrentScope!.Run(() =>
            TutorialManager.LaunchOnce<SuspectQuestionsTutorial>(SUSPECT_QUESTIONS_TUTORIAL));
        game.Wait(1);
        Assert.True(TutorialManager.DuringTutorial);

        game.AcceptOffer();
        game.FollowTutorial();

        // The accepted offer's button must stay dead while the store's comes back, so a tutorial
        // that ended by enabling every button would fail.
        Assert.False(game.CanPress("Double Dollars"));
        Assert.True(game.CanPress("Store Button"));
    }

    [Fact]
    public void A_first_punch_that_wins_the_fight_leaves_the_bar_dead_and_goes_on_to_the_next_round()
    {
        using var game = StartWithout(CATH_TUTORIAL, GENERIC_COMBAT_TOOL_USED_TUTORIAL, MONSTER_CAPTURED_TUTORIAL);
        game.Investigate(Monster);
        game.Catch();
        game.FollowTutorial();
        // Leaves about one point of health for the punch to take: from 50, 49 are dealt.
        game.Suspect.DealDamage((int)game.Suspect.LivingEntity.Health - 1);
        game.LandPunch();

        game.Wait(6);
        game.FollowTutorial();

        Assert.True(TutorialManager.TutorialShown(GENERIC_COMBAT_TOOL_USED_TUTORIAL));
        Assert.True(TutorialManager.TutorialShown(MONSTER_CAPTURED_TUTORIAL));
        // The tutorials are over but so is the fight, so their end must not revive the bar. Only
        // the next catch, below, does that.
        Assert.False(game.CanAttack);
        game.Settle();
        game.Investigate(Monster);
        game.Catch();
        game.WaitUntil(() => game.CanAttack);
    }

    [Fact]
    public void Giving_up_the_forced_punch_gives_the_bar_back_but_not_before()
    {
        using var game = StartWithout(CATH_TUTORIAL);
        game.Investigate(Monster);
        game.Catch();
        game.FollowTutorial();
        game.Step();
        // The forced punch is still awaited here, so the bar has to be dead before closing the
        // panel can be shown to revive it.
        Assert.False(InGameUI.CombatPanel.UIView.Interactable);

        game.Press("PunchPanel_Close_Button");

        game.WaitUntil(() => game.CanAttack, limit: 1);
    }

    [Fact]
    public void A_sentence_that_begins_while_the_popup_is_leaving_brings_it_back()
    {
        using var game = PlayedGame.Start();
        var popup = TutorialPopup.Instance;
        popup.Show("First");
        game.Wait(1);
        popup.Hide();
        // Long enough for the popup to start leaving but not to be gone, which is the moment under
        // test.
        game.Wait(0.1f);

        popup.SetNewText("Second");
        game.Wait(1);

        // Text alone is not enough: the button and the tutor have to be back as well, or the
        // player could not go on.
        Assert.True(game.Shows("Second") && game.CanPress("Tutorial Next") && game.Shown("Tutor") is not null);
    }

    /// <summary>
    /// Starts a game in which just the named tutorials are still to come. The flags are cleared
    /// between launch and the end of loading, so they are already in place when play begins.
    /// </summary>
    static PlayedGame StartWithout(params string[] unseen)
    {
        var game = PlayedGame.Launch();
        foreach (var key in unseen)
            Settings.SetInt(key, 0);
        return game.FinishLoading();
    }

    static void PressOnce(PlayedGame game)
    {
        game.Press("Tutorial Next");
        game.Wait(0.5f);
    }
}
