/*
 * Exercises the tutorial queue: launching, waiting, remembering by key, failing and being
 * abandoned by a reload. The tests call TutorialManager's static methods and collect the
 * controllers that really start in begun. FrozenSecond pauses the game, waits one second and
 * resumes it, so Clock.TimeScale shows whether a tutorial holds the game. Whether a tutorial was
 * shown is read from the settings under its key.
 */
namespace Gloomkin.Tests;

public sealed class TutorialManagerTests : SoundedScene
{
    readonly List<TutorialController> begun = [];

    public TutorialManagerTests() => TutorialManager.OnTutorialStarting.Subscribe(begun.Add);

    [Fact]
    public void A_tutorial_runs_its_steps_in_turn_and_is_remembered_only_at_its_end()
    {
        var launch = TutorialManager.LaunchOnce<FrozenSecond>("key");
        Assert.Equal((true, 0, 0f), (TutorialManager.DuringTutorial, begun[0].CurrentStep, Clock.TimeScale));

        // The one-second delay runs although the time scale is 0. At 0.9 it is still the current
        // step, and the key must not be marked yet.
        host.Wait(0.9f);
        Assert.Equal((1, false), (begun[0].CurrentStep, TutorialManager.TutorialShown("key")));

        host.Finish(launch, limit: 0.2f);
        Assert.Equal((false, 1f), (TutorialManager.DuringTutorial, Clock.TimeScale));
        // The key is now marked, so a second launch is complete on return without running.
        Assert.True(TutorialManager.LaunchOnce<FrozenSecond>("key").IsCompleted);
    }

    [Fact]
    public void Launches_wait_their_turn_and_one_shown_meanwhile_is_dropped()
    {
        string[] keys = ["shop", "shop", "round"];
        var launches = Task.WhenAll(keys.Select(TutorialManager.LaunchTutorial<FrozenSecond>));

        host.Wait(0.9f);
        Assert.Single(begun);
        host.Wait(0.9f);
        // After 1.8 seconds "round" is running, having started when "shop" ended at about 1.0. The
        // second "shop" was queued before the key was marked, so it has to be checked again when
        // its turn comes.
        Assert.True(TutorialManager.DuringTutorial);

        host.Finish(launches);
        Assert.Equal(2, begun.Count);
        Assert.All(keys, key => Assert.True(TutorialManager.TutorialShown(key)));
    }

    [Fact]
    public void A_reload_abandons_running_and_waiting_tutorials_and_thaws_the_game()
    {
        TutorialManager.LaunchOnce<FrozenSecond>("running").Forget();
        TutorialManager.LaunchOnce<FrozenSecond>("waiting").Forget();
        host.Wait(0.5f);

        Scenes.Load("Main");
        host.Wait(3);

        // begun.Count stays at 1 because the waiting tutorial never starts, even three seconds
        // after the reload.
        Assert.Equal((false, 1f, 1), (TutorialManager.DuringTutorial, Clock.TimeScale, begun.Count));
        Assert.False(TutorialManager.TutorialShown("running") || TutorialManager.TutorialShown("waiting"));
        // Neither key was marked, so the tutorial may run again. The 1.2 second limit leaves no
        // room for waiting behind an abandoned one.
        host.Finish(TutorialManager.LaunchOnce<FrozenSecond>("running"), limit: 1.2f);
    }

    [Fact]
    public void A_tutorial_that_is_empty_or_fails_to_start_is_not_remembered_and_holds_up_no_other()
    {
        host.Finish(TutorialManager.LaunchOnce<TutorialController>("empty"), limit: 0);
        // The exception from Initialize reaches the caller through the launch task. The instant
        // tutorial that follows must then finish with a limit of 0, which proves that the failure
        // released the queue.
        Assert.Throws<KeyNotFoundException>(() => host.Finish(TutorialManager.LaunchOnce<Broken>("broken")));
        host.Finish(TutorialManager.LaunchOnce<Instant>("instant"), limit: 0);

        Assert.True(host.HasLogged("did not defined any step"));
        Assert.Equal(["instant"], new[] { "empty", "broken", "instant" }.Where(TutorialManager.TutorialShown));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_tutorial_counts_as_shown_only_when_its_key_holds_1(int? stored, bool shown)
    {
        // A null leaves the key unwritten, which covers a tutorial that was never launched.
        if (stored is { } value)
            Settings.SetInt("key", value);

        Assert.Equal(shown, TutorialManager.TutorialShown("key"));
    }

    sealed class FrozenSecond : TutorialController
    {
        public override void Initialize() => Steps.AddRange(
            new SetPauseStateStep(this, paused: true),
            new DelayStep(this, 1),
            new SetPauseStateStep(this, paused: false));
    }

    sealed class Instant : TutorialController
    {
        public override void Initialize() => Steps.Add(new DelayStep(this, 0));
    }

    sealed class Broken : TutorialController
    {
        public override void Initialize() => throw new KeyNotFoundException();
    }
}
