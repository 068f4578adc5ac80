/*
 * Checks how game time, real time and a scene's own time run apart. The tests change the time
 * scale, step the host by hand or hold a scene, and then measure how long the awaited delays take.
 */
namespace Gloomkin.Tests;

public class ClockTests : EngineTest
{
    [Fact]
    public void A_frozen_game_stops_game_time_while_real_time_and_the_interface_go_on()
    {
        var view = Show(new View("Pause", WhenHidden.Deactivates));
        Clock.TimeScale = 0;
        var (real, game) = (Clock.Delay(500), Clock.WaitSeconds(0.5f));
        view.Show();

        Assert.Equal(0.5f, Host.WaitUntil(() => real.IsCompleted), 0.001f);
        Assert.Equal((Visibility.Visible, 0, false), (view.Visibility, Clock.DeltaTime, game.IsCompleted));

        // Game time stood still until now, so the whole 0.5 seconds remain and take 0.25 at double
        // speed.
        Clock.TimeScale = 2;
        Assert.Equal(0.25f, Host.WaitUntil(() => game.IsCompleted), 0.001f);
    }

    [Fact]
    public void Timers_that_fall_due_in_one_long_frame_run_in_order_and_a_cancelled_one_does_not()
    {
        var order = new List<int>();
        using var cancellation = new CancellationTokenSource();
        foreach (var delay in (int[])[300, 100, 150, 200])
            Note(delay, delay == 150 ? cancellation.Token : default).Forget();

        // The cancelled wait throws inside Note before its number is added, so 150 is absent from
        // the result.
        cancellation.Cancel();
        // One frame of a whole second makes the remaining timers due together; they must run by
        // due time, not in the order they were started.
        Host.Step(1);
        Assert.Equal([100, 200, 300], order);

        async Task Note(int delay, CancellationToken token)
        {
            await Clock.Delay(delay, token);
            order.Add(delay);
        }
    }

    [Fact]
    public void A_held_scene_stands_still_and_then_carries_on()
    {
        Show(new Node());
        var scene = Scenes.CurrentScope!;
        var wait = scene.Run(() => Clock.Delay(500));
        scene.HoldDuring(Clock.Delay(1000)).Forget();

        // The hold of 1 second comes first, and the delay's 0.5 seconds are counted after it.
        Assert.Equal(1.5f, Host.WaitUntil(() => wait.IsCompleted), 0.04f);
    }
}
