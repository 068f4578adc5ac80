/*
 * Checks that a LayoutContainer makes its items square, with sides equal to the row's matched
 * dimension, and keeps them so when the row is resized. Items are registered both before and after
 * the first step, then one is removed to show that it is let go.
 */
namespace Gloomkin.Tests;

public sealed class LayoutContainerTests : IDisposable
{
    readonly SteppedHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(LayoutContainer.MatchType.HEIGTH, 80, 120)]
    [InlineData(LayoutContainer.MatchType.WIDTH, 300, 200)]
    [InlineData(LayoutContainer.MatchType.NONE, 10, 10)]
    public void Items_are_as_large_as_the_side_that_is_matched_and_follow_it(
        LayoutContainer.MatchType match, float side, float resizedSide)
    {
        var (row, container) = host.Load(canvas =>
        {
            var row = canvas.Add(new Node { Place = Place.Sized(300, 80) });
            return (row, row.Attach(new LayoutContainer(match)));
        });
        var early = Item(container);
        host.Step();
        var late = Item(container);
        host.Step();
        Assert.All([early, late], item => Assert.Equal(new Vector2(side), item.Node.Size));

        // The row goes from 300 × 80 to 200 × 120, so height matching gives 80 then 120, and width
        // matching 300 then 200. NONE leaves the items at their own 10.
        row.Place = Place.Sized(200, 120);
        host.Step();
        host.Step();
        Assert.All([early, late], item => Assert.Equal(new Vector2(resizedSide), item.Node.Size));

        container.RemoveItem(early);
        row.Place = Place.Sized(300, 80);
        host.Step();
        host.Step();
        // The removed item keeps its last size although the row has changed back.
        Assert.Equal(new Vector2(resizedSide), early.Node.Size);
    }

    static LayoutItemElement Item(LayoutContainer container)
    {
        var item = container.Transform.Add(new Node { Place = Place.Sized(10, 10) }).Attach(new LayoutItemElement());
        container.AddItem(item);
        return item;
    }
}
