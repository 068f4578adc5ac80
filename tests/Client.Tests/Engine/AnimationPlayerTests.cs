/*
 * Plays small hand-made clips on a puppet and reads the pose of its parts after measured waits.
 * The constructor loads a suspect's sprite, rigs its eyes to follow its head and attaches the
 * player, so each test begins with a fresh puppet at rest. The tests cover how clips end, loop,
 * fade, freeze and stop, and how a turn reaches the parts that follow.
 */
namespace Gloomkin.Tests;

public sealed class AnimationPlayerTests : IDisposable
{
    readonly SteppedHost host = new();
    /// <summary>
    /// The head moves 100 units in one second at an even pace, so its offset tells how far the clip
    /// has played: 50 means half a second.
    /// </summary>
    readonly AnimationClip nod = new("nod", 1) { ["head"] = t => Pose.Rest.Moved(0, 100 * t) };
    readonly Puppet puppet;
    readonly AnimationPlayer player;

    public AnimationPlayerTests()
    {
        var rig = new Rig(new(300, 870), 0, new Dictionary<string, string> { ["eyes"] = "head" });
        puppet = host.Load(canvas => canvas.Add(new Puppet(Sprite.Load("suspects/human_baker_01").File, rig)));
        player = puppet.Attach(new AnimationPlayer(puppet));
    }

    float Nod => puppet["head"].Pose.Offset.Y;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 50)]
    public void A_clip_ends_once_and_then_holds_or_loops(bool loops, float nodAfterwards)
    {
        var ends = 0;
        nod.Loops = loops;
        player.Play(nod).Ended += () => ends++;

        host.Wait(0.9f);
        Assert.Equal(0, ends);
        // This makes 2.5 seconds in all: a held clip stays at 100, and a looping one is halfway
        // through its third round, at 50.
        host.Wait(1.6f);

        Assert.Equal(1, ends);
        Assert.Equal(nodAfterwards, Nod, 0.1f);
    }

    [Fact]
    public void An_interrupted_clip_never_ends_and_fades_into_the_next()
    {
        // A logged error that was not expected makes the host's Dispose throw, which fails the
        // test.
        player.Play(nod).Ended += () => Log.Error("An interrupted clip ended.");
        host.Wait(0.8f);

        player.Play(new("still", 2), fade: 1);
        host.Wait(0.5f);
        // The nod was cut off at 80, and half of the one-second fade leaves half of that.
        Assert.Equal(40, Nod, 0.1f);
        host.Wait(1);
        Assert.Equal(0, Nod);
    }

    [Fact]
    public void A_clip_stands_still_in_a_frozen_game_and_stops_only_when_it_is_the_one_named()
    {
        player.Play(nod);
        host.Wait(0.5f);
        Clock.TimeScale = 0;
        host.Wait(1);
        player.Stop(new("other", 1));
        Assert.Equal(50, Nod, 0.1f);

        player.Stop(nod);
        Assert.Equal(0, Nod);
        Assert.Equal(0, puppet["eyes-closed"].Pose.Opacity);
    }

    [Fact]
    public void A_part_turns_about_its_pivot_and_carries_its_followers()
    {
        var neck = Sprite.Load("suspects/human_baker_01").File.Point("head", "pivot")!.Value;
        player.Play(new("tilt", 1) { ["head"] = _ => Pose.Rest.Turned(90) });

        // A point 100 above the neck is carried through the eyes' transform; a quarter turn of the
        // head must bring it 100 to the right of the neck.
        var crown = puppet.FromScreen(Vector2.Transform(neck - new Vector2(0, 100), puppet["eyes"].ToScreen));

        Assert.Equal(0, Vector2.Distance(neck + new Vector2(100, 0), crown), 0.1f);
    }
}
