/*
 * Registers handlers for named events on the static GlobalObservable and records what they hear,
 * in order. The tests cover the order of calls, changes made during a send, the tie between a
 * handler and the scene it was registered in, and the exceptions for misuse. Each test gets a new
 * host and an empty list, because xUnit creates the class anew for each one.
 */
using BM.ObserverSystem;

namespace Gloomkin.Tests;

public sealed class GlobalObservableTests : IDisposable
{
    readonly SteppedHost host = new();
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_newest_handler_hears_first_and_unregistering_takes_the_earliest_equal_one()
    {
        GlobalObservable.Register<string>("event", heard.Add);
        GlobalObservable.Register<string>("event", _ => heard.Add("middle"));
        GlobalObservable.Register<string>("event", heard.Add);

        GlobalObservable.Send("event", "a");
        // This makes a new delegate, but delegates with the same target and method are equal, so
        // it matches the first and third registrations. Taking the first leaves "b" ahead of
        // "middle"; taking the third would reverse them.
        GlobalObservable.Unregister<string>("event", heard.Add);
        GlobalObservable.Send("event", "b");

        Assert.Equal(["a", "middle", "a", "b", "middle"], heard);
    }

    [Fact]
    public void Handlers_that_come_or_go_during_a_send_do_not_disturb_the_others()
    {
        GlobalObservable.Register("event", Dropped);
        GlobalObservable.Register("event", () => heard.Add("steady"));
        // Registered last, so it runs first and makes its changes while the other two are still
        // waiting.
        GlobalObservable.Register("event", Meddle);

        GlobalObservable.Send("event");

        // Dropped is removed before its turn and stays silent, and the handler added during the
        // send has to wait for the next one.
        Assert.Equal(["meddler", "steady"], heard);

        void Dropped() => heard.Add("dropped");

        void Meddle()
        {
            heard.Add("meddler");
            GlobalObservable.Unregister("event", Meddle);
            GlobalObservable.Unregister("event", Dropped);
            GlobalObservable.Register("event", () => heard.Add("late"));
        }
    }

    [Fact]
    public void A_handler_runs_in_its_own_scene_and_is_gone_with_it()
    {
        List<Scope> scopes = [];
        // The builder runs again when the scene is reloaded, so each scene registers a handler of
        // its own.
        host.Load(canvas =>
        {
            GlobalObservable.Register("event", () => scopes.Add(Scope.Current));
            return canvas;
        });
        var first = Scenes.CurrentScope!;

        GlobalObservable.Send("event");
        Scenes.Load("Main");
        GlobalObservable.Send("event");

        // Two entries for two sends show that the first scene's handler did not run again after
        // the reload.
        Assert.Equal([first, Scenes.CurrentScope!], scopes);
    }

    [Fact]
    public void Unregistering_after_a_reload_takes_the_handler_of_the_scene_that_is_there()
    {
        host.Load(canvas =>
        {
            GlobalObservable.Register<string>("event", heard.Add);
            return canvas;
        });
        Scenes.Load("Main");

        // Both scenes registered an equal delegate. If this call removed the old scene's one, the
        // new one would still hear "a".
        GlobalObservable.Unregister<string>("event", heard.Add);
        GlobalObservable.Send("event", "a");

        Assert.Empty(heard);
    }

    [Fact]
    public void Misuse_is_thrown_but_sending_to_nobody_is_not()
    {
        GlobalObservable.Send("unknown", 1u);
        GlobalObservable.Register<string>("event", heard.Add);

        // Both arguments are bad here and the name is the one reported, so it is checked before
        // the callback.
        Assert.Throws<ArgumentNullException>("name", () => GlobalObservable.Register("", null!));
        Assert.Throws<ArgumentNullException>("callback", () => GlobalObservable.Register("event", null!));
        Assert.Throws<InvalidCastException>(() => GlobalObservable.Send("event", "one", "two"));
        // The event already has handlers that take a string, and one without a parameter cannot
        // join them.
        Assert.Throws<InvalidCastException>(() => GlobalObservable.Register("event", heard.Clear));
        var error = Assert.Throws<ObservableInternal.UnregisterException>(
            () => GlobalObservable.Unregister("unknown", heard.Clear));
        Assert.Contains("the event unknown but", error.Message);
    }
}
