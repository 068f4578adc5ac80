/*
 * Pays the release reputation, offers it once more, and reports last so that the action can carry
 * the booster.
 */
namespace BM.Core;

/// <summary>An innocent goes free: reputation, which a video may double.</summary>
sealed class HumanReleased(Suspect suspect) : Release(suspect)
{
    protected override async Task SettleAsync()
    {
        await TutorialManager.LaunchOnce<HumanReleasedutorial>(TutorialPrefs.HUMAN_RELEASED_TUTORIAL);
        ReleaseSuspectPhase.OnHumanReleased.Raise(Suspect);
        await Gain(Suspect.releaseXp);
        if (await Overlays.DoubleXPOverlay.ShowAsync(true, Suspect.releaseXp))
        {
            // Set before the Gain and its pause, so a quit meanwhile still reports it.
            Booster = "double";
            await Gain(Suspect.releaseXp);
        }

        Report();
    }
}
