/*
 * Holds the progress towards each verdict and tells listeners of it through static events.
 * Investigation slots write the two values, InvestigationBar draws them, and the release and catch
 * buttons move the phase controller on.
 */
namespace Gloomkin;

/// <summary>The evidence gathered on a suspect, and the two verdicts.</summary>
public sealed class InvestigationPanel(
    View uIView,
    Button releaseButton,
    Button catchButton,
    InvestigationInventoryPanel investigationInventoryPanel) : Component
{
    public static GlobalEvent<float> OnHumanProgressUpdated { get; } = new();

    public static GlobalEvent<float> OnMonsterProgressUpdated { get; } = new();

    public View UIView => uIView;

    public InvestigationInventoryPanel InvestigationInventoryPanel => investigationInventoryPanel;

    public float HumanProgress
    {
        get;
        // Clamped and stored before the event goes out, so a listener that reads the property sees
        // the new value: setting 1.2 stores and sends 1. Setting the same value again still raises
        // it.
        set => OnHumanProgressUpdated.Raise(field = Math.Clamp(value, 0, 1));
    }

    public float MonsterProgress
    {
        get;
        set => OnMonsterProgressUpdated.Raise(field = Math.Clamp(value, 0, 1));
    }

    public static void ReleaseSuspect() => PhaseController.Instance.ChangeState(PhaseController.ReleaseSuspectPhase);

    public static void CatchSuspect() => PhaseController.Instance.ChangeState(PhaseController.CatchSuspectPhase);

    public void SetInteractionState(bool value) => uIView.Interactable = value;

    /// <summary>
    /// Goes through the setters, so listeners hear of both zeros.
    /// </summary>
    public void ResetProgress() => (MonsterProgress, HumanProgress) = (0, 0);

    protected override void OnCreated()
    {
        releaseButton.Clicked += ReleaseSuspect;
        catchButton.Clicked += CatchSuspect;
    }
}
