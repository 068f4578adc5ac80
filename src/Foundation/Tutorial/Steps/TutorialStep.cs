using BM.Systems.FSM;

namespace Gloomkin;

/// <summary>One step of a tutorial. It decides for itself when to move on.</summary>
public class TutorialStep(TutorialController? tutorialController) : State
{
    public TutorialController? TutorialController => tutorialController;

    public void MoveToNextStep() => tutorialController?.NextStep();
}
