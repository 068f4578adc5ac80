namespace Gloomkin;

/// <summary>The welcome, before the first suspect.</summary>
public sealed class StartingTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        Open();
        Say("tutorial_1_1", "tutorial_1_2", "tutorial_1_3");
        Close();
    }
}
