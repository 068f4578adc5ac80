/*
 * Covers the list pickers, node movement and the mapping from world to canvas positions. The
 * random pickers are tested by drawing many times and comparing shares or the set of results, and
 * their refusals by the exception type. The movement and marker tests load small scenes into a
 * stepped host, which advances time under the test's control.
 */
using BM.Utils;
using BM.Utils.Collections.ListExtensions;

namespace Gloomkin.Tests;

public sealed class UtilityTests : IDisposable
{
    static readonly int[] Three = [0, 1, 2];

    readonly SteppedHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With max 2 only elements 0 and 1 may be picked, and the 3 parts of the last weight fall to
    /// element 1, giving 1/4 and 3/4. When all weights are 0, the last allowed element is picked
    /// each time.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 1, 0, 3 }, 3, new[] { 0.25, 0, 0.75 })]
    [InlineData(new uint[] { 1, 0, 3 }, 2, new[] { 0.25, 0.75, 0 })]
    [InlineData(new uint[] { 0, 0 }, 2, new[] { 0, 1.0, 0 })]
    public void Weighted_picks_follow_their_weights(uint[] weights, int max, double[] shares)
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => Three.GetRandom(max, weights)).ToList();

        // A share of 0 must be met exactly, since a single such pick is an error. The others get
        // 0.03, over four standard deviations for a share of 0.25 in 4000 draws.
        foreach (var (element, share) in shares.Index())
            Assert.Equal(share, picks.Count(pick => pick == element) / 4000.0, tolerance: share == 0 ? 0 : 0.03);
    }

    [Fact]
    public void Distinct_picks_come_in_every_order_and_never_repeat_an_element()
    {
        var pairs = Enumerable.Range(0, 200).Select(_ => string.Concat(Three.GetRandomElements(2)));

        // Three elements give 3 × 2 = 6 ordered pairs. With 200 even draws, the chance of missing
        // one is negligible.
        Assert.Equal(["01", "02", "10", "12", "20", "21"], pairs.Distinct().Order());
    }

    [Fact]
    public void Impossible_picks_are_refused()
    {
        Assert.Throws<InvalidOperationException>(() => Array.Empty<int>().GetRandom());
        Assert.Throws<ArgumentException>(() => Three.GetRandom([]));
        Assert.Throws<ArgumentException>(() => Three.GetRandom(0, [1u]));
        // The sum of the weights has to fit in an int. This one is 2,147,483,649, the next does
        // not even fit in a uint, and 1u << 31 is one above int.MaxValue.
        Assert.Throws<OverflowException>(() => Three.GetRandom([int.MaxValue, 1u, 1u]));
        Assert.Throws<OverflowException>(() => Three.GetRandom([uint.MaxValue, 1u]));
        Assert.Throws<OverflowException>(() => Three.GetRandom([1u << 31]));
        Assert.Throws<ArgumentException>(() => Three.GetRandomElements(4));
    }

    [Fact]
    public void A_move_is_steady_stands_still_while_frozen_and_ends_exactly_on_its_target()
    {
        var node = host.Load(canvas => canvas.Add(new Node { Place = Place.Around(Anchor.TopLeft, 0, 0, 10, 10) }));
        var move = node.MoveToAsync(new(600, 0), 2);

        host.Wait(1);
        Clock.TimeScale = 0;
        host.Wait(3);
        // The speed is 600 / 2 = 300 a second, so the tolerance of 6 allows for 0.02 seconds of
        // stepping. The three frozen seconds must add nothing.
        Assert.Equal(300, node.WorldPosition.X, tolerance: 6);

        Clock.TimeScale = 1;
        host.Finish(move, limit: 1.1f);
        Assert.Equal(new(600, 0), node.WorldPosition);
    }

    [Fact]
    public void A_marker_put_at_a_world_point_covers_it_on_screen()
    {
        // The focus is off the origin and the size is set, so a conversion that ignored either the
        // camera's position or its zoom would miss.
        var camera = host.Load(canvas => canvas.Add(new Camera { Focus = new(3, -1), OrthographicSize = 4 }));
        var place = camera.World.Add(new Node { Place = Place.Around(Anchor.Center, 5, 1, 1, 1) });
        var marker = camera.Parent!.Add(new Node { Place = Place.Sized(10, 10) });

        marker.Position = UIUtils.WorldToCanvasPosition(camera, marker.Parent!, place.WorldPosition);

        Assert.Equal(0, Vector2.Distance(place.ScreenRect.Center, marker.ScreenRect.Center), tolerance: 0.01);
    }
}
