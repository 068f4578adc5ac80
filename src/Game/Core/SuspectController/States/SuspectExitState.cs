/*
 * Walks the suspect 3 units past the right edge and reports the end, without going idle.
 */
namespace Gloomkin;

/// <summary>Walking off to the right, where it stays.</summary>
public sealed class SuspectExitState(SuspectController suspectController) : SuspectWalkState(suspectController)
{
    public override void EnterState() => ExitAsync().Forget();

    async Task ExitAsync()
    {
        var clip = await WalkAsync(
            SuspectController.exitAnimationName,
            InGameManager.SceneController.GetScenePoint(ScenePoint.RIGHT_OUTSIDE, distanceFromEdge: 3));
        // Clip and footsteps end before Complete, inside which code awaiting ExitScene may already
        // run.
        AnimatorController.StopAniamtion(SuspectController.exitAnimationName);
        Voice.Stop();
        Complete();
        clip.Loops = false;
    }
}
