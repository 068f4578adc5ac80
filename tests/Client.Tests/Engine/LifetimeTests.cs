/*
 * Checks when components, scenes, services and whole runs begin and end, and what outlives them.
 * Most tests write short words to the list heard, from a Probe's callbacks or from handlers and
 * routines, and compare it at the end, so that both the order of events and the absence of one can
 * be seen. Loading a new scene stands for a reload, and a new SteppedHost for a new run of the
 * game.
 */
namespace Gloomkin.Tests;

public class LifetimeTests : EngineTest
{
    /// <summary>
    /// Static, so it outlives each host; subscriptions must end with their scene or run, or they
    /// would leak into the next test.
    /// </summary>
    static readonly GlobalEvent Bell = new();

    readonly List<string> heard = [];

    [Fact]
    public void Everything_is_created_before_anything_starts_in_the_order_of_construction()
    {
        // The first probe is constructed first but attached last, which tells the order of
        // construction from that of attachment. The second sits on an inactive node, so it is
        // created, started and destroyed but neither enabled nor updated.
        var (first, second) = (new Probe("a", heard), new Probe("b", heard));
        Host.Load(canvas =>
        {
            canvas.Add(new Node { Active = false }).Attach(second);
            return canvas.Add(new Node()).Attach(first);
        });
        Scenes.Current!.Destroy();

        Assert.Equal(
            "create a, create b, enable a, start a, start b, update a, destroy b, destroy a", string.Join(", ", heard));
    }

    [Fact]
    public void A_reload_ends_the_scenes_routines_and_subscriptions_but_not_the_work_it_gave_the_process()
    {
        var gate = new AsyncLock();
        Show(new Node());
        // Inside the scope, the subscription and the routine belong to this scene and should end
        // with it.
        using (Scenes.CurrentScope!.Enter())
        {
            Bell.Subscribe(() => heard.Add("bell"));
            Visit().Forget();
        }

        // Replaces the scene while Visit still waits. The process's part goes on, reports and
        // gives back the lock, but the scene's part after it must not resume.
        Show(new Node());
        Bell.Raise();
        Host.Wait(1);
        Assert.Equal(["request done"], heard);
        Assert.False(gate.IsHeld);

        async Task Visit()
        {
            await Scope.Process.Run(async () =>
            {
                using var turn = await gate.WaitAsync();
                await Clock.Delay(500);
                heard.Add("request done");
            });
            heard.Add("scene resumed");
        }
    }

    [Fact]
    public void Nothing_comes_to_life_on_a_node_that_is_being_destroyed_or_already_has_been()
    {
        var view = new View("Dying", WhenHidden.StaysActive);
        var parent = Show(new Node { Children = [view] });
        var holder = parent.Add(new Node());
        var late = new Node();
        // The view is still hiding when its parent is destroyed. That it ends up with a destroyed
        // late node shows that this handler ran during the destruction.
        view.Hidden += () => view.Add(late);
        view.ShowInstantly();
        view.Hide();

        parent.Destroy();
        holder.Attach(new Probe("attached", heard));
        holder.Add(new Node()).Attach(new Probe("added", heard));
        Host.Step();

        Assert.True(late.IsDestroyed);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_service_survives_a_reload_and_its_copy_goes()
    {
        var first = Host.Load(Build);
        // The first service's node survives this load, so the second copy finds the place taken
        // and is destroyed.
        var second = Host.Load(Build);

        Assert.Same(first, Service.Instance);
        Assert.True(second.IsDestroyed);

        static Service Build(Canvas canvas) => canvas.Add(new Node { SurvivesLoads = true }).Attach(new Service());
    }

    [Fact]
    public void Failures_are_logged_stop_nothing_and_fail_a_test_that_did_not_expect_them()
    {
        // This host must throw when disposed, so it is a separate one that the test disposes
        // itself.
        var host = new SteppedHost();
        var button = host.Load(canvas => canvas.Add(new Button()));
        button.Clicked += () => throw new InvalidOperationException("in a click");
        button.Attach(new Tween(1, _ => throw new InvalidOperationException("in an update"))).PlayForwards();
        // Attached after the failing tween, so its update shows that the exception did not stop
        // the rest of the frame.
        button.Attach(new Probe("after", heard));
        Fail().Forget();

        host.Press(button);
        Assert.Contains("update after", heard);
        var report = Assert.Throws<InvalidOperationException>(host.Dispose).Message;
        Assert.All(["in a click", "in an update", "in a routine"], place => Assert.Contains(place, report));

        static async Task Fail()
        {
            await Clock.NextFrame();
            throw new InvalidOperationException("in a routine");
        }
    }

    [Fact]
    public void A_new_run_inherits_nothing_and_one_seed_gives_the_same_dice()
    {
        Bell.Subscribe(() => heard.Add("bell"));
        Settings.SetInt("level", 3);
        // The first roll of this run, to compare with the first roll of the next.
        var roll = Dice.Value;

        using var next = new SteppedHost();
        Bell.Raise();
        // A cosmetic roll must not use up one of the game's own, or the next value would differ
        // from roll.
        Dice.Cosmetic(0, 1);
        Assert.Equal((0, false, roll), (heard.Count, Settings.Has("level"), Dice.Value));
    }

    [Fact]
    public void Quitting_closes_the_scene_and_then_waits_for_the_last_work()
    {
        var scene = Show(new Node());
        Application.Quitting.Subscribe(() => heard.Add($"quitting {scene.IsDestroyed}"));
        Application.Exiting.Subscribe(() =>
        {
            heard.Add($"exiting {scene.IsDestroyed}");
            Application.FinishBeforeExit(Clock.Delay(1000));
        });

        // The second call must change nothing: each event is expected once, Quitting while the
        // scene still lives and Exiting after it is destroyed.
        Application.Quit();
        Application.Quit();
        Assert.Equal(1, Host.WaitUntil(() => Application.CanExit), 0.04f);
        Assert.Equal(["quitting False", "exiting True"], heard);
    }

    sealed class Service : ProcessService<Service>;

    /// <summary>
    /// Writes each step of its life to the list, under a name that tells several probes apart.
    /// </summary>
    sealed class Probe(string name, List<string> heard) : Component
    {
        protected override void OnCreated() => heard.Add($"create {name}");

        protected override void OnEnabled() => heard.Add($"enable {name}");

        protected override void OnStarted() => heard.Add($"start {name}");

        protected override void Update(float dt) => heard.Add($"update {name}");

        protected override void OnDestroyed() => heard.Add($"destroy {name}");
    }
}
