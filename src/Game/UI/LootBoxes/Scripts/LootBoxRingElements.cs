/*
 * Describes a single ring for SelfDrivenRings, which does all the moving, growing and turning, and
 * which logs an error and stands still while the ring has no items.
 */
namespace Gloomkin;

/// <summary>One self-driven ring.</summary>
public sealed class LootBoxRingElements(Node? centralObject) : SelfDrivenRings(centralObject)
{
    public Node[] itemsToDistribute { get; init; } = [];
    public float radius { get; init; }
    public float initialRadius { get; init; }
    public float finalRadius { get; init; }
    public float startingAngle { get; init; }
    public bool clockwise { get; init; } = true;

    protected override Ring[] CreateRings() =>
        [new(itemsToDistribute, radius, initialRadius, finalRadius, startingAngle, clockwise)];
}
