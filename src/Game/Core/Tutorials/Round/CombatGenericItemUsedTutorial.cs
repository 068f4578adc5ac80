namespace Gloomkin;

/// <summary>After the first punch. The fight goes on beneath it.</summary>
public sealed class CombatGenericItemUsedTutorial : ScriptedTutorial
{
    public override void Initialize()
    {
        Overlay(On);
        CombatPanel(Off);
        Buttons(Off);
        Say("tutorial_4_14", "tutorial_4_15");
        Close();
        CombatPanel(On);
    }
}
