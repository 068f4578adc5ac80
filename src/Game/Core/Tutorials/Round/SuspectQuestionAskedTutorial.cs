namespace Gloomkin;

/// <summary>Between the first question and its answer.</summary>
public sealed class SuspectQuestionAskedTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        Open();
        Say("tutorial_2_1", "tutorial_2_2", "tutorial_2_3");
        PointAtButton("Diary Button", "tutorial_2_4");
        Close();
    }
}
