namespace Gloomkin;

/// <summary>As the first human is let go.</summary>
public sealed class HumanReleasedutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        Open();
        Say("tutorial_4_2", "tutorial_4_3");
        Close();
    }
}
