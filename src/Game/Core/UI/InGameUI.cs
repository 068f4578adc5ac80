/*
 * Gives static access to the panels of a round by forwarding each property to the scene's single
 * instance. The panels are handed in when that instance is built, so the properties can be used
 * only while there is one. The class also locks and unlocks a configured set of buttons together.
 */
namespace Gloomkin;

/// <summary>The way to the round's panels.</summary>
public sealed class InGameUI(
    QuestionsPanel questionsPanel,
    AnswerPanel answerPanel,
    InvestigationPanel investigationPanel,
    UIInventoryController inventoryController,
    SuspectResultPanel releaseResultPanel,
    CombatPanel combatPanel) : SceneSingleton<InGameUI>
{
    /// <summary>
    /// A primary constructor's parameter cannot be reached through a reference such as Instance, so
    /// each panel is kept in a field of the same name for the static properties to read.
    /// </summary>
    readonly QuestionsPanel questionsPanel = questionsPanel;
    readonly AnswerPanel answerPanel = answerPanel;
    readonly InvestigationPanel investigationPanel = investigationPanel;
    readonly UIInventoryController inventoryController = inventoryController;
    readonly SuspectResultPanel releaseResultPanel = releaseResultPanel;
    readonly CombatPanel combatPanel = combatPanel;

    public static QuestionsPanel QuestionsPanel => Instance.questionsPanel;

    public static AnswerPanel AnswerPanel => Instance.answerPanel;

    public static InvestigationPanel InvestigationPanel => Instance.investigationPanel;

    public static UIInventoryController UIInventoryController => Instance.inventoryController;

    public static GUIInventoryController GUIInventoryController => Instance.generalInventoryController;

    public static SuspectResultPanel ReleaseResultPanel => Instance.releaseResultPanel;

    public static CombatPanel CombatPanel => Instance.combatPanel;

    public required GUIInventoryController generalInventoryController { get; init; }

    /// <summary>The buttons that a tutorial locks while it speaks.</summary>
    public List<Button> buttons { get; init; } = [];

    /// <summary>
    /// The state is turned round: true clears IsLocked and false sets it. With an empty list it
    /// does nothing.
    /// </summary>
    public static void SetAllButtonsinteractuable(bool state) =>
        Instance.buttons.ForEach(button => button.IsLocked = !state);
}
