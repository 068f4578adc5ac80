/*
 * Entering clears the panel, waits for the tutorial, and only then draws the questions and listens
 * for a choice. The chosen question is handed to the answer phase before the state changes to it,
 * so that phase has it on entry.
 */
namespace BM.Core;

/// <summary>Offers three questions and waits for the player to choose one.</summary>
public sealed class QuestionsPhase(PhaseController phaseController) : GamePhase(phaseController)
{
    const int Offered = 3;

    public List<Question> CurrentQuestions { get; private set; } = [];

    public override void ExitState()
    {
        InGameUI.QuestionsPanel.ClearQuestions();
        // Covers leaving without a choice. After a choice the handler is already gone, and
        // removing it again does nothing.
        InGameUI.QuestionsPanel.OnQuestionSelected -= OnQuestionSelected;
    }

    protected override async Task EnterAsync()
    {
        InGameUI.QuestionsPanel.ClearQuestions();
        await TutorialManager.LaunchOnce<SuspectQuestionsTutorial>(TutorialPrefs.SUSPECT_QUESTIONS_TUTORIAL);
        ShowQuestions();
    }

    void ShowQuestions()
    {
        CurrentQuestions = DataController.Questions.GetRandomElements(Offered);
        InGameUI.QuestionsPanel.OnQuestionSelected += OnQuestionSelected;
        InGameUI.QuestionsPanel.SetQuestions(CurrentQuestions);
        RoundSignals.Questions.Send();
    }

    void OnQuestionSelected(Question question)
    {
        // Let go first, so that a second choice can neither raise the count nor queue another
        // action.
        InGameUI.QuestionsPanel.OnQuestionSelected -= OnQuestionSelected;
        PhaseController.AnswerPhase.Question = question;
        GlobalObservable.Send(ObservableEvents.AskQuestion, ++DataController.Player.stats.askedQuestionsCount);
        ActionsSyncronizer.AddAction(new PlayerActions.AskQuestion());
        StateMachine.ChangeState(PhaseController.AnswerPhase);
    }
}
