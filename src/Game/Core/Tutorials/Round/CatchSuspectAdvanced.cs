/*
 * Appends a two-sentence script whose second line points at the store button, and reports through
 * IsEarned whether it is due. Initialize only queues steps, which run later in the order of these
 * calls.
 */
namespace Gloomkin;

/// <summary>A last word on weapons, for a player who has seen all else that a round holds.</summary>
public sealed class CatchSuspectAdvanced : ScriptedTutorial
{
    static readonly string[] Prerequisites =
    [
        TutorialPrefs.STARTING_TUTORIAL,
        TutorialPrefs.SUSPECT_QUESTIONS_TUTORIAL,
        TutorialPrefs.SUSPECT_QUESTION_ASKED_TUTORIAL,
        TutorialPrefs.INVESTIGATION_TUTORIAL,
        TutorialPrefs.MAGNIFYING_GLASS_COMPLETED_TUTORIAL,
        TutorialPrefs.HUMAN_RELEASED_TUTORIAL,
        TutorialPrefs.MONSTER_RELEASED_TUTORIAL,
        TutorialPrefs.SUSPECT_WEARING_A_CUSTOM_TUTORIAL,
        TutorialPrefs.GENERIC_COMBAT_TOOL_USED_TUTORIAL,
        TutorialPrefs.HUMAN_CAPTURED_TUTORIAL,
        TutorialPrefs.MONSTER_CAPTURED_TUTORIAL,
        TutorialPrefs.CATH_TUTORIAL,
    ];

    /// <summary>
    /// A tutorial added to the list holds this one back until it too has been shown.
    /// </summary>
    public static bool IsEarned => Prerequisites.All(TutorialManager.TutorialShown);

    public override void Initialize()
    {
        Overlay(On);
        // Locked before the first sentence and unlocked only after Close.
        CombatPanel(Off);
        Buttons(Off);
        Say("tutorial_6_1");
        PointAt("Store Button", "tutorial_6_2");
        Close();
        CombatPanel(On);
    }
}
