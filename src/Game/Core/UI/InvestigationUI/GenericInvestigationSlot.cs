namespace Gloomkin;

/// <summary>The magnifying glass, which is never used up and works only when its minigame is won.</summary>
public sealed class GenericInvestigationSlot(SlotParts parts, Button useButton) : InvestigationSlot(parts, useButton)
{
    public override async Task RequestUse()
    {
        SetPanelInteractuable(false);
        if (await MinigamesManager.LaunchMinigame<MagnifyingGlassMiniGame>().AwaitAsync())
        {
            InvestigationProgressEffect();
            OnUsed.Raise(this);
            await UseToolAsync<MagnifyingGlassCompletedTutorial>(TutorialPrefs.MAGNIFYING_GLASS_COMPLETED_TUTORIAL);
        }

        SetPanelInteractuable(true);
    }
}
