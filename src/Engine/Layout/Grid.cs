/*
 * Wraps equal cells into lines; measuring and arranging share one column count, so they agree for
 * the same inner width.
 */
namespace Gloomkin.Engine;

/// <summary>Children in cells of one size, as many to a line as fit.</summary>
public sealed class Grid(Vector2 cellSize, string name = "") : LayoutGroup(name)
{
    Vector2 Pitch => cellSize + new Vector2(Spacing);

    protected override Vector2 Measure(float width) => Extent(Cells.Count, width - Padding.Total.X) + Padding.Total;

    private protected override void ArrangeCells(List<Node> cells, Vector2 room)
    {
        var columns = Columns(cells.Count, room.X);
        var corner = Padding.Start + (room - Extent(cells.Count, room.X)) * Alignment;
        for (var i = 0; i < cells.Count; i++)
            cells[i].Arrange(corner + new Vector2(i % columns, i / columns) * Pitch, cellSize);
    }

    /// <summary>
    /// Adding Spacing makes up for the last column's missing gap: 320 across, cells of 100 and gaps
    /// of 10 give 330 / 110 = 3.
    /// </summary>
    int Columns(int count, float width) =>
        Math.Max(1, float.IsFinite(width) ? (int)((width + Spacing) / Pitch.X) : count);

    Vector2 Extent(int count, float width)
    {
        var columns = Columns(count, width);
        var rows = (count + columns - 1) / columns;
        // With no cells, rows is 0 and the height would be minus Spacing, hence the floor.
        return Vector2.Max(new Vector2(columns, rows) * Pitch - new Vector2(Spacing), Vector2.Zero);
    }
}
