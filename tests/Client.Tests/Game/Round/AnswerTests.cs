/*
 * Checks the question-and-answer part of a round: how cards and bubble are laid out, when an
 * answer may be skipped, which answer is chosen and how its text is filled in. The tests of layout
 * and flow play a round through PlayedGame, while two tests call AnswerComposer with hand-made
 * data under a bare SteppedHost. SelectAnswer picks an option to suit the suspect, and BuildAnswer
 * fills an option's placeholders from the facts it is given.
 */
using ApiGloomkin.Entities;
using BM.Core;
using BM.Systems.FSM;

namespace Gloomkin.Tests;

public sealed class AnswerTests : RoundTest
{
    [Fact]
    public void Cards_dealt_after_the_window_was_turned_on_end_still_fit_the_landscape_layout()
    {
        using var game = Start();
        game.Investigate(Baker);
        // The window turns while the first suspect is under investigation, so the cards measured
        // below are dealt afterwards, to the next one.
        Display.Size = SteppedHost.Portrait;

        game.Release();
        game.Settle();
        game.WaitUntil(() => game.CanPress("Question 1"));

        Assert.Equal(144, game.Shown("Question 1")!.Size.Y);
    }

    [Fact]
    public void A_click_goes_on_only_once_the_hint_shows_and_the_typing_stops_with_the_bubble()
    {
        using var game = Start();
        game.Ask();
        game.Wait(1.3f);
        var answer = (Label)game.Shown("Answer text")!;

        game.Click(Display.Size / 2);
        // The click in mid-screen comes before the hint, so it must leave the phase alone and the
        // typing at 10 to 18 characters after 1.3 seconds.
        Assert.IsType<AnswerPhase>(game.Phase);
        Assert.Null(game.Shown("Go on"));
        Assert.InRange(answer.Text.Length, 10, 18);
        Assert.True(game.Suspect.VoiceAudioSource.IsPlaying);
        game.GoOn();
        game.Wait(1);
        // Sampled twice, a second apart: fewer than 10 characters means that the half-typed answer
        // was cleared, and an unchanged text means that no typing goes on behind the closed
        // bubble.
        var left = answer.Text;
        game.Wait(1);

        Assert.InRange(left.Length, 0, 9);
        Assert.Equal(left, answer.Text);
        Assert.False(game.Suspect.VoiceAudioSource.IsPlaying);
    }

    [Fact]
    public void A_suspect_that_has_finished_its_answer_is_left_idle_without_a_warning_when_the_investigation_begins()
    {
        using var game = Start();
        game.Meet(Baker);
        game.Ask();
        // Both conditions matter: the suspect must already be idle before GoOn, or there would be
        // no repeated change to the same state to warn about.
        game.WaitUntil(() => PhaseController.AnswerPhase.CanSkip && game.Suspect.StateMachine.CurrentState is SuspectIdleState);

        game.GoOn();

        Assert.IsType<SuspectIdleState>(game.Suspect.StateMachine.CurrentState);
        Assert.False(game.HasLogged(StateMachineMessages.Alerts.CHANGE_TO_CURRENT_STATE));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("es", false)]
    [InlineData("es", true)]
    public void Every_question_fits_its_card_and_every_answer_stays_clear_of_the_wallet(string language, bool portrait)
    {
        var size = portrait ? SteppedHost.Portrait : SteppedHost.Landscape;
        using var game = PlayedGame.Start(new GameSetup { Language = language, ScreenSize = size });
        game.WaitForQuestions();

        InGameUI.QuestionsPanel.SetQuestions(DataController.Questions);
        Assert.Empty(game.Shown("Cards")!.All<Label>().Where(label => label.Overflows).Select(label => label.Text));

        RoundSignals.Answer.Send();
        game.Wait(0.5f);
        ((Label)game.Shown("Answer text")!).Text = DataController.Answers.SelectMany(answer => answer.options)
            .Select(option => AnswerComposer.BuildAnswer(option, game.Suspect.GetSuspectInfo))
            .MaxBy(answer => answer.Length)!;
        Assert.True(game.Shown("Bubble")!.ScreenRect.Min.Y > game.Shown("Balances")!.ScreenRect.Max.Y);
    }

    [Fact]
    public void A_question_without_an_answer_is_logged_and_the_round_goes_on()
    {
        using var game = Start();
        game.ExpectErrors("No answer to");
        DataController.Answers.Clear();

        game.Investigate(Baker);

        Assert.True(game.HasLogged("No answer to"));
    }

    /// <summary>
    /// For a special suspect with a named answersType the order is special_mayor, special_id,
    /// special_ghost, then the drawn kind; the suffixes are the suspect's answersType, id and type.
    /// With "defult" the fifth row keeps plain although special_id is on offer. For other suspects
    /// a drawn kind of special leads on to special_mayor or, with "defult", to special_id; in the
    /// last row mayor does not fall back on special_id.
    /// </summary>
    [Theory]
    [InlineData(true, "mayor", "plain", "plain special_mayor special_id special_ghost", "special_mayor")]
    [InlineData(true, "mayor", "plain", "plain special_id special_ghost", "special_id")]
    [InlineData(true, "mayor", "plain", "plain special_ghost", "special_ghost")]
    [InlineData(true, "mayor", "plain", "plain", "plain")]
    [InlineData(true, "defult", "plain", "plain special_id", "plain")]
    [InlineData(false, "mayor", "special", "special special_mayor special_id", "special_mayor")]
    [InlineData(false, "defult", "special", "special special_id special_ghost", "special_id")]
    [InlineData(false, "mayor", "special", "special special_id", "special")]
    public void The_most_particular_answer_on_offer_is_chosen(
        bool isSpecial, string answersType, string kind, string kinds, string chosen)
    {
        using var host = new SteppedHost();
        // The draw is made certain: within the ghost entry only kind has any weight, and the human
        // entry holds just "wrong", so reading the other type's list would show.
        var question = new Question
        {
            entities =
            [
                new() { type = "human", answerTypes = [new() { answer = "wrong", weight = 1 }] },
                new()
                {
                    type = "ghost",
                    answerTypes = [new() { answer = "wrong", weight = 0 }, new() { answer = kind, weight = 1 }],
                },
            ],
        };
        var answer = new Answer { options = [.. kinds.Split(' ').Select(type => new Answer.Option { type = type })] };

        var option = AnswerComposer.SelectAnswer(question, answer, new()
        {
            id = "id",
            type = "ghost",
            isSpecial = isSpecial,
            answersType = answersType,
        });

        Assert.Equal(chosen, option.type);
    }

    [Fact]
    public void Placeholders_take_facts_numbers_and_the_reply_of_a_matching_condition()
    {
        using var host = new SteppedHost();

        // A text that no table has stands for itself, which lets the test write its own.
        host.ExpectErrors("No text for");
        var option = new Answer.Option
        {
            id = "{0} {1} {2} {0}",
            parameters =
            [
                new() { type = "suspect", value = "first_name" },
                new() { type = "random_number", value = "3-5" },
                new()
                {
                    type = "suspect",
                    value = "disguise",
                    conditions =
                    [
                        new() { value = "false", responses = ["bare"] },
                        new() { value = "TRUE", responses = ["masked"] },
                    ],
                },
            ],
        };
        // The ids real and fake differ, so the disguise fact is true; it matches TRUE despite the
        // case and gives masked, while first_name comes from the real suspect.
        var facts = new SuspectFacts(
            new() { id = "real", firstName = "Lucian" }, new() { id = "fake", firstName = "Nell" }, []);

        // Sixty draws make it all but certain that 3, 4 and 5 each turn up, which shows that both
        // ends of 3-5 are included.
        var answers = Enumerable.Range(0, 60).Select(_ => AnswerComposer.BuildAnswer(option, name => facts[name]));

        Assert.Equal(
            ["Lucian 3 masked Lucian", "Lucian 4 masked Lucian", "Lucian 5 masked Lucian"], answers.Distinct().Order());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void Every_shipped_answer_comes_out_whole_and_false_names_and_the_voice_suit_the_disguise(string language)
    {
        using var game = PlayedGame.Start(new GameSetup { Language = language });
        game.Meet(Vampire, disguisedAs: "human_postwoman_01");

        // Braces betray a placeholder left unfilled, an underscore a raw key, and two spaces a
        // value that came out empty.
        foreach (var option in DataController.Answers.SelectMany(answer => answer.options))
            Assert.DoesNotMatch("[{}_]|  ", AnswerComposer.BuildAnswer(option, game.Suspect.GetSuspectInfo));

        Assert.Equal("Lucian Vellow", game.Suspect.GetSuspectInfo("full_name"));
        // full_name gives the vampire's own name, but fake_name is drawn from a pool that fits the
        // postwoman; eighty draws bring out its four names.
        var borrowed = Enumerable.Range(0, 80).Select(_ => game.Suspect.GetSuspectInfo("fake_name"));
        Assert.Equal(["Agatha", "Dolly", "Morwenna", "Posy"], borrowed.Distinct().Order());

        game.Ask();
        game.WaitUntil(() => game.Suspect.VoiceAudioSource.IsPlaying);
        Assert.Equal("voices/sfx_suspect_human_female", game.Suspect.VoiceAudioSource.Clip!.Name);
    }
}
