namespace Gloomkin;

/// <summary>As the first monster is let go.</summary>
public sealed class MonsterReleasedTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        Open();
        Say("tutorial_4_4", "tutorial_4_5");
        Close();
    }
}
