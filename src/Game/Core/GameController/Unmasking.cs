namespace BM.Core;

/// <summary>The moment at which a disguise comes off.</summary>
static class Unmasking
{
    /// <summary>
    /// Shows the suspect in its own body and lets that sink in. Does nothing to one that wears no disguise.
    /// </summary>
    /// <param name="revealed">Called as soon as the body is the suspect's own.</param>
    public static async Task RevealAsync(Action? revealed = null)
    {
        if (!SuspectController.Local.WearingACostume)
            return;
        await InGameManager.SceneController.ShowRealSuspectAppearance();
        revealed?.Invoke();
        await TutorialManager.LaunchOnce<SuspectWearingCustomTutorial>(TutorialPrefs.SUSPECT_WEARING_A_CUSTOM_TUTORIAL);
        await Clock.Delay(1000);
    }
}
