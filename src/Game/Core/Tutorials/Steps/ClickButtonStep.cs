namespace Gloomkin;

/// <summary>Waits for a click on a button. The button does its own work first.</summary>
public sealed class ClickButtonStep(Button target, TutorialController tutorial) : TutorialStep(tutorial)
{
    public ClickButtonStep(string name, TutorialController tutorial) : this(Targets.ButtonNamed(name), tutorial)
    {
    }

    public ClickButtonStep(Node target, TutorialController tutorial) : this(Targets.ButtonOf(target), tutorial)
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
