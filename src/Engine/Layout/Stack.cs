/*
 * Lays cells out along one axis, which the constructor fixes as an index into Vector2, so that one
 * set of sums serves both directions. Measure and ArrangeCells both take their sizes from Sizes,
 * then add up footprints, which are those sizes after any scale that counts. Measure reports the
 * total with gaps and padding, while ArrangeCells moves a cursor through the room.
 */
namespace Gloomkin.Engine;

/// <summary>
/// Children in a line. Each keeps the size of its place; one that stretches across the line fills it, and those that
/// stretch along it share the spare room by their <see cref="Node.Flex"/>.
/// </summary>
public abstract class Stack : LayoutGroup
{
    readonly int along, across;

    private protected Stack(string name, int axis) : base(name) => (along, across) = (axis, 1 - axis);

    /// <summary>Stretches every child's width, whatever its place says.</summary>
    public bool StretchWidths { get; set => field = Changed(value); }

    public bool StretchHeights { get; set => field = Changed(value); }

    /// <summary>Whether a child's resting scale counts towards the width that it takes up.</summary>
    public bool ScaleWidths { get; set => field = Changed(value); }

    public bool ScaleHeights { get; set => field = Changed(value); }

    protected override Vector2 Measure(float width)
    {
        var cells = Cells;
        var room = new Vector2(float.IsFinite(width) ? width - Padding.Total.X : 0, 0);
        var total = Vector2.Zero;
        foreach (var (cell, size) in cells.Zip(Sizes(cells, room)))
        {
            total[along] += Footprint(cell, size)[along];
            total[across] = MathF.Max(total[across], Footprint(cell, size)[across]);
        }

        total[along] += Gaps(cells);
        return total + Padding.Total;
    }

    private protected override void ArrangeCells(List<Node> cells, Vector2 room)
    {
        var sizes = Sizes(cells, room);
        var used = cells.Zip(sizes, Footprint).Sum(size => size[along]) + Gaps(cells);
        // Room 100 with 60 used starts at 20 for alignment 0.5; with 120 used it starts at -10 and
        // spills over both ends.
        var cursor = (room[along] - used) * Alignment[along];
        foreach (var (cell, size) in cells.Zip(sizes))
        {
            var footprint = Footprint(cell, size);
            var corner = (room - footprint) * Alignment;
            corner[along] = cursor;
            // A node scales about its pivot, so the unscaled rectangle is shifted to bring the
            // scaled one into its footprint: width 100 at scale 0.5 and pivot 0.5 moves by -25.
            cell.Arrange(Padding.Start + corner + (footprint - size) * cell.Place.Pivot, size);
            cursor += footprint[along] + Spacing;
        }
    }

    Vector2[] Sizes(List<Node> cells, Vector2 room)
    {
        // Cells that stretch count as nothing at first, so that the others settle what is spare.
        var sizes = cells.Select(cell => Stretches(cell, along) ? Vector2.Zero : cell.SizeIn(room)).ToArray();
        var spare = MathF.Max(0, room[along] - sizes.Sum(size => size[along]) - Gaps(cells));
        var flex = cells.Where(cell => Stretches(cell, along)).Sum(cell => cell.Flex);
        for (var i = 0; i < cells.Count; i++)
        {
            if (Stretches(cells[i], along))
            {
                var share = room;
                // Spare room of 90 between flex 1 and flex 2 gives 30 and 60.
                share[along] = spare * cells[i].Flex / flex;
                sizes[i] = cells[i].SizeIn(share);
                // SizeIn follows the anchors and adds the place's own size, whereas a forced cell
                // takes exactly its share.
                if (Forced(along))
                    sizes[i][along] = share[along];
            }

            if (Forced(across))
                sizes[i][across] = room[across];
        }

        return sizes;
    }

    bool Forced(int axis) => axis == 0 ? StretchWidths : StretchHeights;

    bool Stretches(Node cell, int axis) => Forced(axis) || cell.Place.AnchorMin[axis] != cell.Place.AnchorMax[axis];

    /// <summary>
    /// Without cells there are no gaps, rather than minus one.
    /// </summary>
    float Gaps(List<Node> cells) => Spacing * Math.Max(cells.Count - 1, 0);

    Vector2 Footprint(Node cell, Vector2 size) =>
        size * new Vector2(ScaleWidths ? cell.Scale.X : 1, ScaleHeights ? cell.Scale.Y : 1);
}
