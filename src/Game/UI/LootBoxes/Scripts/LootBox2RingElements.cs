/*
 * Describes an inner and an outer ring for the base class, which creates them once and then moves,
 * grows and turns them. Neither may be empty here, or the base logs an error and skips the frame.
 */
namespace Gloomkin;

/// <summary>Two self-driven rings.</summary>
public class LootBox2RingElements(Node? centralObject) : SelfDrivenRings(centralObject)
{
    public Node[] itemsToDistributeInner { get; init; } = [];
    /// <summary>
    /// Holds until growth begins; from then on the radius runs from the initial to the final one.
    /// </summary>
    public float innerRadius { get; init; }
    public float initialInnerRadius { get; init; }
    public float finalInnerRadius { get; init; }
    public float innerStartingAngle { get; init; }
    public bool innerClockwise { get; init; } = true;

    public Node[] itemsToDistributeOuter { get; init; } = [];
    public float outerRadius { get; init; }
    public float initialOuterRadius { get; init; }
    public float finalOuterRadius { get; init; }
    public float outerStartingAngle { get; init; }
    public bool outerClockwise { get; init; } = true;

    /// <summary>
    /// The order matters: the three-ring subclass takes the inner ring at 0 and the outer at 1.
    /// </summary>
    protected override Ring[] CreateRings() =>
    [
        new(itemsToDistributeInner, innerRadius, initialInnerRadius, finalInnerRadius,
            innerStartingAngle, innerClockwise),
        new(itemsToDistributeOuter, outerRadius, initialOuterRadius, finalOuterRadius,
            outerStartingAngle, outerClockwise),
    ];
}
