namespace Gloomkin.Harness;

public partial class PlayedGame
{
    /// <summary>What a tutorial wants pressed just now: the popup's button, or the one that it points at.</summary>
    public Button? TutorialButton
    {
        get
        {
            Runtime.MakeCurrent();
            var button = TutorialOverlay.Instance.AwaitedButton ?? TutorialPopup.ContinueButton;
            return TutorialManager.DuringTutorial && CanPress(button) ? button : null;
        }
    }

    /// <summary>Whether a tutorial has the screen, and is not standing aside for an offer or a reveal.</summary>
    public bool IsInTutorial
    {
        get
        {
            Runtime.MakeCurrent();
            return TutorialManager.DuringTutorial && !Scenes.Root.All<RightOfWay>().Single().Node.IgnoresInput;
        }
    }

    /// <summary>
    /// Clicks through whatever tutorials have the screen, if any do. A forced click leaves its minigame open.
    /// </summary>
    /// <param name="read">Called before each press, once the popup has come to rest.</param>
    public void ClickThroughTutorials(Action? read = null)
    {
        const float ReadingTime = 0.35f;
        while (true)
        {
            WaitUntil(() => !IsInTutorial || TutorialButton is not null);
            if (!IsInTutorial)
                return;

            Wait(ReadingTime);
            if (TutorialButton is not { } button)
                continue;
            read?.Invoke();
            Click(button.ScreenRect.Center);
        }
    }

    /// <summary>Waits for a tutorial to begin, and clicks through it.</summary>
    public void FollowTutorial(Action? read = null)
    {
        WaitUntil(() => IsInTutorial);
        ClickThroughTutorials(read);
    }
}
