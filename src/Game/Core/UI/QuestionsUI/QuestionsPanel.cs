/*
 * Builds a button for each question it is given and raises one event when any of them is chosen.
 * Buttons call back into SelectQuestion, and ClearQuestions destroys them and empties the list.
 */
namespace Gloomkin;

/// <summary>The questions on offer.</summary>
/// <param name="template">Makes the button for a place in the list, counted from 0.</param>
public sealed class QuestionsPanel(Node container, Func<int, UI_Question> template) : Component
{
    readonly List<UI_Question> activeQuestions = [];

    public event Action<Question>? OnQuestionSelected;

    public void SetQuestions(List<Question> questions)
    {
        foreach (var question in questions)
        {
            // The count before adding is the new button's place, so a second call without clearing
            // continues the numbering.
            var button = template(activeQuestions.Count);
            container.Add(button.Node);
            button.Initialize(this, question);
            activeQuestions.Add(button);
        }
    }

    public async Task SelectQuestion(Question question)
    {
        // Listeners hear of the choice only after this await completes.
        await TutorialManager.LaunchOnce<SuspectQuestionAskedTutorial>(TutorialPrefs.SUSPECT_QUESTION_ASKED_TUTORIAL);
        OnQuestionSelected?.Invoke(question);
    }

    public void ClearQuestions()
    {
        activeQuestions.ForEach(button => button.Node.Destroy());
        activeQuestions.Clear();
    }
}
