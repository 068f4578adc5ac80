/*
 * Composes the answer on entry, shows it after a short pause, and lets a click lead on to
 * ResearchPhase. SetQuestion must come before each entry, because ExitState clears the question.
 * The click is ignored until CanSkip is set by a timer that runs beside the display of the text.
 */
namespace BM.Core;

/// <summary>The suspect answers, and after a second a click moves on to the investigation.</summary>
public sealed class AnswerPhase(PhaseController phaseController) : GamePhase(phaseController)
{
    public const float TIME_TO_SKIP = 1;

    /// <summary>What a suspect says when the data has nothing for it to say.</summary>
    const string Silence = "…";

    public Question? Question { get; set; }

    public SuspectController CurrentSuspect { get; private set; } = null!;

    /// <summary>
    /// The setter also switches the hint on the panel, so the hint and the permission to skip
    /// change together.
    /// </summary>
    public bool CanSkip
    {
        get;
        private set => InGameUI.AnswerPanel.ShowsSkipHint = field = value;
    }

    public void SetQuestion(Question question) => Question = question;

    public override void UpdateState(float dt)
    {
        if (CanSkip && InputHandler.IsInputBegan)
            StateMachine.ChangeState(PhaseController.ResearchPhase);
    }

    public override void ExitState()
    {
        Question = null;
        CanSkip = false;
        InGameUI.AnswerPanel.Clear();
    }

    protected override async Task EnterAsync()
    {
        CurrentSuspect = InGameManager.SceneController.CurrentSuspect!;
        // Composed before the first wait, so the question is read before an exit could clear it.
        var answer = ComposeAnswer(Question!);
        InGameUI.AnswerPanel.Clear();
        RoundSignals.Answer.Send();
        await Clock.Delay(500);
        CurrentSuspect.StateMachine.ChangeState(CurrentSuspect.SuspectAnswerState);
        // Not awaited, so the second runs while SetAnswer works and a long answer can be cut
        // short.
        WaitToSkip().Forget();
        Log.Info($"[AnswerPhase] Answer: {answer}");
        await InGameUI.AnswerPanel.SetAnswer(answer);
        CurrentSuspect.Idle();
    }

    string ComposeAnswer(Question question)
    {
        // Single throws when the question has no answer record or more than one. That, like any
        // failure in composing, is logged and becomes Silence, so the phase still goes on.
        try
        {
            var answer = DataController.Answers.Single(answer => answer.question == question.question);
            var option = AnswerComposer.SelectAnswer(question, answer, CurrentSuspect.Suspect);
            Log.Info($"[AnswerPhase] Selected answer: {option.id}");
            return AnswerComposer.BuildAnswer(option, CurrentSuspect.GetSuspectInfo);
        }
        catch (Exception error)
        {
            Log.Error($"[AnswerPhase] No answer to {question.question}: {error.Message}");
            return Silence;
        }
    }

    async Task WaitToSkip()
    {
        await Clock.WaitSeconds(TIME_TO_SKIP);
        CanSkip = true;
    }
}
