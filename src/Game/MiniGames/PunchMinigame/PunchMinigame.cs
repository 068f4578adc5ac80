namespace Gloomkin;

/// <summary>One press stops the marker, and the section under it sets the punch's strength.</summary>
public sealed class PunchMinigame : Minigame
{
    const int EXTRA_DELAY_TIME = 500;

    bool supportsADs;

    public PunchMinigamePanel PunchMinigamePanel { get; } = MinigamesManager.Instance.PunchMinigamePanel;

    public BouncingObject BouncingObject => PunchMinigamePanel.BouncingObject;

    Button Button => PunchMinigamePanel.InteractionButton;

    /// <param name="parameters">Whether the strongest section costs a video.</param>
    public override void SetCustomData(object[] parameters) =>
        PunchMinigamePanel.AdIcon.Active = supportsADs = (bool)parameters[0];

    public override void EnterState()
    {
        base.EnterState();
        PunchMinigamePanel.ShowSignal.Send();
        BouncingObject.ShouldMove = Button.Interactable = true;

        // A click ends a tenth of a second after it was aimed, which is a whole section.
        Button.PointerDown += OnPress;
    }

    public override void ExitState()
    {
        Button.PointerDown -= OnPress;
        BouncingObject.ShouldMove = Button.Interactable = false;
        base.ExitState();
    }

    void OnPress()
    {
        if (Button.IsInteractableInHierarchy)
            PunchAsync().Forget();
    }

    async Task PunchAsync()
    {
        Button.PointerDown -= OnPress;
        PunchMinigamePanel.HandAnimator.Play();

        // The section is the one under the marker at the press; the marker runs on through a video.
        if (PunchMinigamePanel.SectionUnderMarker is { Multipler: var multipler })
        {
            var unpaid = supportsADs && multipler == PowerSection.Strongest && !await AdsController.ShowRewarded();
            PunchMinigamePanel.AttackMultipler = unpaid ? 1 : multipler;
        }

        BouncingObject.ShouldMove = false;
        await Clock.Delay((int)(PunchMinigamePanel.HandAnimator.AnimationTime * 1000));
        await WinAfter(EXTRA_DELAY_TIME);
    }
}
