namespace Gloomkin;

/// <summary>Before the first questions are offered.</summary>
public sealed class SuspectQuestionsTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        Open();
        Say("tutorial_1_4", "tutorial_1_5", "tutorial_1_6");
        Close();
    }
}
