/*
 * Adds a middle ring to the two that its base class describes, and leaves all the motion to
 * SelfDrivenRings.
 */
namespace Gloomkin;

/// <summary>Three self-driven rings, which go on turning when one is empty.</summary>
public sealed class LootBox3RingElements(Node? centralObject) : LootBox2RingElements(centralObject)
{
    public Node[] itemsToDistributeMiddle { get; init; } = [];
    public float middleRadius { get; init; }
    public float initialMiddleRadius { get; init; }
    public float finalMiddleRadius { get; init; }
    public float middleStartingAngle { get; init; }
    public bool middleClockwise { get; init; } = true;

    /// <summary>
    /// An empty ring is still logged, but Update carries on, and that ring has no pieces to place.
    /// </summary>
    protected override bool AllowsEmptyRings => true;

    /// <summary>Inner, middle and outer.</summary>
    protected override Ring[] CreateRings()
    {
        var innerAndOuter = base.CreateRings();
        var middle = new Ring(itemsToDistributeMiddle, middleRadius, initialMiddleRadius, finalMiddleRadius,
            middleStartingAngle, middleClockwise);
        // The middle ring goes between the two inherited ones, which are picked by their index.
        return [innerAndOuter[0], middle, innerAndOuter[1]];
    }
}
