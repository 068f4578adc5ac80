namespace Gloomkin;

/// <summary>
/// Lets a press past a running tutorial only while it waits for one. Its steps take a frame each, so the overlay alone
/// leaves gaps in which a press would move the round on, or be the forced click before anything listened for it.
/// </summary>
public sealed class PressGuard(TutorialOverlay overlay) : Node("Press Guard")
{
    protected override bool Blocks(Vector2 point) => TutorialManager.DuringTutorial && overlay.AwaitedButton is null;
}
