/*
 * Gives MagnifyingGlassMiniGame access to its pieces and keeps no progress of its own: the game
 * writes a value from 0 to 1 into the image's fill, and ProgressBarSize reads it back from there.
 */
using BM.UI;

namespace Gloomkin;

/// <summary>The pieces of the magnifying-glass minigame.</summary>
public sealed class MagnifyingGlassPanel(
    Button? closeButton,
    ControlBar controlBar,
    MovingObject movingObject,
    Image progressBar,
    SimulateMouseButtonDown simulateMouseButtonDown) : MinigamePanel(closeButton)
{
    public static readonly Signal ShowSignal = new("Minigames", "MagnifyingGlass");

    public ControlBar ControlBar => controlBar;

    public MovingObject MovingObject => movingObject;

    public SimulateMouseButtonDown SimulateMouseButtonDown => simulateMouseButtonDown;

    public float ProgressBarSize => progressBar.FillAmount;

    public void SetProgressBarSize(float size) => progressBar.FillAmount = size;
}
