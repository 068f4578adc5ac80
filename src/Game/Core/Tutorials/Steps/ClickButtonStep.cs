namespace Gloomkin;

/// <summary>Waits for a click on a button. The button does its own work first.</summary>
public sealed class ClickButtonStep(Button target, TutorialController tutorial) : TutorialStep(tutorial)
{
    public ClickButtonStep(string name, TutorialController tutorial) : this((Button)Targets.Named(name), tutorial)
    {
    }

    public override void EnterState()
    {
        target.Clicked += OnClick;
        TutorialOverlay.Instance.AwaitedButton = target;
    }

    void OnClick()
    {
        target.Clicked -= OnClick;
        TutorialOverlay.Instance.AwaitedButton = null;
        MoveToNextStep();
    }
}
