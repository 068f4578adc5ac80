namespace Gloomkin.Engine;

/// <summary>
/// A vertical list with a node for every entry, however many. Rows far out of sight lie dormant, so a frame costs the
/// same whatever its length; they must therefore run nothing that others wait for.
/// </summary>
public sealed class LongList(Column rows, string name = "") : ScrollArea(rows, name: name)
{
    (float Offset, float Height, float Length, int Changes) sortedFor;

    protected override void LateUpdate(float dt) => OnScrolled();

    // Rows may come or go after the late tick, and a frame must show them, and the pointer find them, all the same.
    internal override void BeforeWalk() => OnScrolled();

    protected override void OnScrolled()
    {
        var now = (Offset, Height: Size.Y, Content.Size.Y, Content.ChildChanges);
        if (now == sortedFor)
            return;

        // The rows lie in order down the column, so those near sight are a run of them: half a height above it, and
        // half below.
        var (was, rowsChanged) = (Content.Awake, now.ChildChanges != sortedFor.Changes);
        sortedFor = now;
        var awake = (First: FirstPast(now.Offset - now.Height / 2, byTop: false),
            End: FirstPast(now.Offset + now.Height * 1.5f, byTop: true));
        var (from, to) = rowsChanged ? (0, Content.Children.Count)
            : (Math.Min(was.First, awake.First), Math.Min(Math.Max(was.End, awake.End), Content.Children.Count));
        for (var i = from; i < to; i++)
            Content.Children[i].SetDormant(i < awake.First || i >= awake.End);
        Content.Awake = awake;
    }

    /// <summary>
    /// The first row whose bottom reaches <paramref name="y"/> of the content, or whose top lies past it, or else the
    /// count of rows.
    /// </summary>
    int FirstPast(float y, bool byTop)
    {
        var (low, high) = (0, Content.Children.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var row = Content.Children[middle];
            var past = byTop ? row.LaidOutCorner.Y > y : row.LaidOutCorner.Y + row.LaidOutSize.Y >= y;
            (low, high) = past ? (low, middle) : (middle + 1, high);
        }

        return low;
    }
}
