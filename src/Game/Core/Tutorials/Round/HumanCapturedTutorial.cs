namespace Gloomkin;

/// <summary>After the first wrongful arrest.</summary>
public sealed class HumanCapturedTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        Interrupt();
        Say("tutorial_5_1", "tutorial_5_2");
        Close();
    }
}
