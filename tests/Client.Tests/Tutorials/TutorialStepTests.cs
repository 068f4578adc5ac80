/*
 * Runs short scripted tutorials on a bare canvas with two buttons and an overlay, and checks when
 * each step gives way to the next. Script builds its steps from factories and starts at once; the
 * tests then click and step the host's clock by hand. The constructor makes a new host for each
 * test, and Dispose ends it.
 */
namespace Gloomkin.Tests;

/// <summary>Steps of a tutorial, over an overlay that takes half a second to fade.</summary>
public sealed class TutorialStepTests : IDisposable
{
    readonly SteppedHost host = new();
    readonly Button first, second;

    public TutorialStepTests() => (first, second) = host.Load(canvas =>
    {
        var dimmer = canvas.Add(new FadeImage("Overlay"));
        // The tween drives the dimmer's opacity over half a second, which is the fade the first
        // test times.
        dimmer.Attach(new TutorialOverlay(dimmer, dimmer.Attach(new Tween(0.5f, t => dimmer.Opacity = t))));
        return (canvas.Add(new Button()), canvas.Add(new Button()));
    });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, SteppedHost.FrameTime)]
    public void An_overlay_step_moves_on_when_its_fade_ends_only_if_it_waits_for_it(bool waitAnimation, float after)
    {
        var tutorial = Script.Start(
            tutorial => new SetOverlayStateStep(tutorial, true, waitAnimation),
            tutorial => new ClickButtonStep(first, tutorial));

        // The wait returns the time it took: half a second when the step waits for the fade, a
        // single frame when it does not.
        Assert.Equal(after, host.WaitUntil(() => tutorial.CurrentStep == 1), tolerance: 0.04);
    }

    [Fact]
    public void A_forced_click_moves_the_tutorial_on_once()
    {
        var tutorial = Script.Start(
            tutorial => new ClickButtonStep(first, tutorial),
            tutorial => new ClickButtonStep(second, tutorial));

        first.Click();
        host.Wait(1);
        // The first button is no longer awaited, so this click must leave the tutorial at step 1.
        first.Click();
        host.Wait(1);
        Assert.Equal((true, 1, second), (tutorial.InProgress, tutorial.CurrentStep, TutorialOverlay.Instance.AwaitedButton));

        second.Click();
        Assert.Equal((false, null), (tutorial.InProgress, TutorialOverlay.Instance.AwaitedButton));
    }

    [Fact]
    public void Steps_that_move_on_as_they_begin_take_a_frame_each()
    {
        var tutorial = Script.Start(
            tutorial => new ClickButtonStep(first, tutorial),
            tutorial => new SetPauseStateStep(tutorial, paused: false),
            tutorial => new SetPauseStateStep(tutorial, paused: false),
            tutorial => new ClickButtonStep(second, tutorial));

        first.Click();
        List<int> steps = [tutorial.CurrentStep];
        for (var frame = 0; frame < 3; frame++)
        {
            host.Step();
            steps.Add(tutorial.CurrentStep);
        }

        // The click moves to step 1 at once. Each pause step then ends as it begins but costs a
        // frame, giving 2 and 3, and the last step stays at 3 because nobody clicks the second
        // button.
        Assert.Equal([1, 2, 3, 3], steps);
    }

    sealed class Script(Func<TutorialController, TutorialStep>[] steps) : TutorialController
    {
        public static Script Start(params Func<TutorialController, TutorialStep>[] steps)
        {
            var script = new Script(steps);
            script.Initialize();
            script.StartTutorial();
            return script;
        }

        /// <summary>
        /// Each factory is handed this controller, so the steps can only be made once it exists,
        /// and they must be in the list before StartTutorial runs.
        /// </summary>
        public override void Initialize() => Steps.AddRange(steps.Select(step => step(this)));
    }
}
