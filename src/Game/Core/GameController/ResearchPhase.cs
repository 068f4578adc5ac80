namespace BM.Core;

/// <summary>The player investigates, until one of the two verdict buttons is pressed.</summary>
public sealed class ResearchPhase(PhaseController phaseController) : GamePhase(phaseController)
{
    /// <summary>How many investigation items have been used on this suspect.</summary>
    public uint UsedItems { get; private set; }

    public override void ExitState()
    {
        InvestigationSlot.OnUsed.Unsubscribe(InvestigationSlot_OnUsed);
        InGameUI.InvestigationPanel.ResetProgress();
    }

    protected override async Task EnterAsync()
    {
        UsedItems = 0;
        InvestigationSlot.OnUsed.Subscribe(InvestigationSlot_OnUsed);
        RoundSignals.Research.Send();
        await TutorialManager.LaunchOnce<InvestigationTutorial>(TutorialPrefs.INVESTIGATION_TUTORIAL);
        if (IsCurrent)
            SuspectController.Local.Idle();
    }

    void InvestigationSlot_OnUsed(InvestigationSlot slot) => UsedItems++;
}
