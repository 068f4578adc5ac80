namespace Gloomkin.Scene;

/// <summary>The Chief talks for as long as a sentence takes, and then waits. A frozen game does not stop him.</summary>
sealed class TutorActing(AnimationPlayer player) : Component
{
    const float LettersPerSecond = 34;

    readonly AnimationClip idle = SuspectClips.Idle("idle", new Gait()), talk = SuspectClips.Talk(new Gait());
    float talkLeft, time;

    public void Say(string sentence) => talkLeft = sentence.Length / LettersPerSecond;

    protected override void Update(float dt)
    {
        (time, talkLeft) = (time + Clock.UnscaledDeltaTime, talkLeft - Clock.UnscaledDeltaTime);
        var clip = talkLeft > 0 ? talk : idle;
        player.Hold(clip, time / clip.Length % 1);
    }
}
