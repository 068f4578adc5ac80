namespace Gloomkin;

/// <summary>What a minigame is played on, with the button that gives it up.</summary>
public class MinigamePanel(Button? closeButton) : Component
{
    public static void RequestCloseFinishMinigame() =>
        MinigamesManager.Instance.CurrentMinigame?.Finish(rewarded: false);

    protected override void OnCreated() => closeButton?.Clicked += RequestCloseFinishMinigame;
}
