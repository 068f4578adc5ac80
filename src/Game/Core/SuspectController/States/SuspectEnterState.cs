namespace Gloomkin;

/// <summary>Walking to the centre of the stage.</summary>
public sealed class SuspectEnterState(SuspectController suspectController) : SuspectWalkState(suspectController)
{
    public override void EnterState() => WalkAsync(
        SuspectController.enterAnimationName,
        InGameManager.SceneController.GetScenePoint(ScenePoint.CENTER),
        arrive: SuspectController.Idle).Forget();
}
