namespace Gloomkin;

/// <summary>A step that does one thing and moves on.</summary>
public abstract class InstantStep(TutorialController tutorial) : TutorialStep(tutorial)
{
    public sealed override void EnterState()
    {
        Act();
        MoveToNextStep();
    }

    protected abstract void Act();
}
