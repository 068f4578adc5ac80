/*
 * Queues four sentences, one beside the highlighted diary button, raising the overlay before it
 * locks the buttons.
 */
namespace Gloomkin;

/// <summary>After the first monster is caught.</summary>
public sealed class MonsterCapturedTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        Interrupt();
        Say("tutorial_5_3", "tutorial_5_4");
        PointAt("Diary Button", "tutorial_5_5");
        Say("tutorial_5_6");
        Close();
    }
}
