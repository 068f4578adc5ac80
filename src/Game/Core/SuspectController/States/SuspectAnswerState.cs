namespace Gloomkin;

/// <summary>Talking, in the voice of the body that it wears.</summary>
public sealed class SuspectAnswerState(SuspectController suspectController) : SuspectState(suspectController)
{
    public override void EnterState()
    {
        var body = SuspectController.FakeSuspect;
        PlaySound(ResourcesLocator.SuspectVoiceDB, $"sfx_suspect_{body.type}_{body.gender}");
        PlayClip("talk").Forget();
    }
}
