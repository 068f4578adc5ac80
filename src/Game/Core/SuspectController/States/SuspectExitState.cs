namespace Gloomkin;

/// <summary>Walking off to the right, where it stays.</summary>
public sealed class SuspectExitState(SuspectController suspectController) : SuspectWalkState(suspectController)
{
    public override void EnterState() => WalkAsync(
        SuspectController.exitAnimationName,
        InGameManager.SceneController.GetScenePoint(ScenePoint.RIGHT_OUTSIDE, distanceFromEdge: 3),
        arrive: () => AnimatorController.StopAniamtion(SuspectController.exitAnimationName)).Forget();
}
