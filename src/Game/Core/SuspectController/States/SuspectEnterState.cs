/*
 * Walks the suspect in, reports its arrival, then ends the footsteps and goes idle.
 */
namespace Gloomkin;

/// <summary>Walking to the centre of the stage.</summary>
public sealed class SuspectEnterState(SuspectController suspectController) : SuspectWalkState(suspectController)
{
    public override void EnterState() => EnterAsync().Forget();

    async Task EnterAsync()
    {
        var clip = await WalkAsync(
            SuspectController.enterAnimationName,
            InGameManager.SceneController.GetScenePoint(ScenePoint.CENTER));
        // Completes the task of EnterToScene, whose awaiting code may run before the lines below.
        Complete();
        clip.Loops = false;
        Voice.Stop();
        SuspectController.Idle();
    }
}
