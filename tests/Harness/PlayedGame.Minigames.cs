namespace Gloomkin.Harness;

public partial class PlayedGame
{
    const string MagnifierArea = "MagnifyingGlass_PlayArea", PunchArea = "PunchPanel";

    /// <summary>
    /// Plays the open magnifier to its end as an ordinary player does, who clicks when the lens has sunk below the
    /// clue, sees that late, and cannot click very fast. Answers the seconds that the gauge took to fill.
    /// </summary>
    public float WinMagnifier(float frameTime = FrameTime, float reactionTime = 0.25f)
    {
        const float BetweenClicks = 0.3f, Patience = 60;
        WaitUntil(() => CanPress(MagnifierArea));
        var (panel, point) = (MinigamesManager.Instance.MagnifyingGlassPanel, Shown(MagnifierArea)!.ScreenRect.Center);
        var (seconds, nextClick) = (0f, float.PositiveInfinity);
        var lastClick = float.NegativeInfinity;
        for (; panel.ProgressBarSize < 1; seconds += frameTime)
        {
            if (seconds > Patience)
                throw new TimeoutException($"The magnifier's gauge stands at {panel.ProgressBarSize}");

            if (float.IsInfinity(nextClick) && panel.ControlBar.Height < panel.MovingObject.Height)
                nextClick = MathF.Max(seconds + reactionTime, lastClick + BetweenClicks);

            if (seconds >= nextClick)
            {
                (lastClick, nextClick) = (seconds, float.PositiveInfinity);
                Input.FeedDown(point);
                Input.FeedUp(point);
            }

            Step(frameTime);
        }

        WaitForMinigameToEnd();
        return seconds;
    }

    /// <summary>Presses the open punch as its marker crosses a section, and returns at once.</summary>
    public void AimPunch(float multiplier)
    {
        WaitUntil(() => CanPress(PunchArea)
            && MinigamesManager.Instance.PunchMinigamePanel.SectionUnderMarker?.Multipler == multiplier);
        Press(PunchArea);
    }

    /// <summary>Plays the open punch to its end: on 0.5, 1, 1.5 or 2, which can cost a video.</summary>
    public void LandPunch(float multiplier = 1)
    {
        AimPunch(multiplier);
        WaitForMinigameToEnd();
    }

    void WaitForMinigameToEnd() => WaitUntil(() => !MinigamesManager.Instance.CurrentMinigame!.Executing);
}
