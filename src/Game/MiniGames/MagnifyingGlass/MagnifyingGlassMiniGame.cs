/*
 * Turns presses into hops and time on the clue into progress. EnterState picks the clue's first
 * target and shows the panel; UpdateState then adds progress while the bar contains the clue's
 * centre, and at full progress starts the delayed win.
 */
namespace Gloomkin;

/// <summary>Won by keeping the clue inside the bar for ten seconds in all. It cannot be lost, only given up.</summary>
public sealed class MagnifyingGlassMiniGame : Minigame
{
    const float COMPLETED = 1, ProgressPerSecond = 0.1f;
    const int EXTRA_DELAY_TIME = 1000;

    bool finished;

    public MagnifyingGlassPanel MagnifyingGlassPanel { get; } = MinigamesManager.Instance.MagnifyingGlassPanel;

    public ControlBar ControlBar => MagnifyingGlassPanel.ControlBar;

    public MovingObject MovingObject => MagnifyingGlassPanel.MovingObject;

    public float CurrentProgress { get; private set; }

    public override void EnterState()
    {
        base.EnterState();
        MovingObject.SetRandomTarget();
        MagnifyingGlassPanel.SetProgressBarSize(CurrentProgress);
        MagnifyingGlassPanel.ShowSignal.Send();
        ControlBar.Impulsing = true;
    }

    public override void UpdateState(float dt)
    {
        if (!Executing || TutorialManager.DuringTutorial)
            return;

        // Adds to a pending request and never clears it; ControlBar does that when it moves, so no
        // press is lost between.
        ControlBar.Impulsing |= MagnifyingGlassPanel.SimulateMouseButtonDown.SimulateGetMouseButtonDown();
        if (ControlBar.Contains(MovingObject.Node))
            CurrentProgress = MathF.Min(CurrentProgress + ProgressPerSecond * dt, COMPLETED);

        MagnifyingGlassPanel.SetProgressBarSize(CurrentProgress);
        // Updates go on during the extra second, and without finished each of them would start
        // another WinAfter.
        if (CurrentProgress < COMPLETED || finished)
            return;

        finished = true;
        WinAfter(EXTRA_DELAY_TIME).Forget();
    }
}
