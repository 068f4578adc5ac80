namespace Gloomkin;

/// <summary>The tutor says a sentence, and waits for the popup's button.</summary>
/// <param name="sentence">A key of the tutorials' string table.</param>
public sealed class ShowSentenceStep(string sentence, TutorialController tutorial) : TutorialStep(tutorial)
{
    public string Sentence => sentence;

    public override void EnterState()
    {
        var text = LocalizationController.GetLocalizedTutorial(sentence);
        TutorialPopup.ContinueButton.Clicked += MoveToNextStep;
        if (TutorialPopup.Active)
            TutorialPopup.Instance.SetNewText(text);
        else
            TutorialPopup.Instance.Show(text);
    }

    public override void ExitState() => TutorialPopup.ContinueButton.Clicked -= MoveToNextStep;
}
