namespace Gloomkin.Engine;

/// <summary>A vertical list that makes only as many cells as can be seen, and refills them as it scrolls.</summary>
public sealed class RecyclingList(Func<Component> template, float cellHeight, string name = "")
    : ScrollArea(new Node("Cells") { Place = Place.Top(0) }, name: name)
{
    readonly List<(Component Cell, int Index)> pool = [];
    IRecyclingListSource? source;
    int count, poolSize;

    public float Spacing { get; init; }

    public Padding Padding { get; init; }

    float Pitch => cellHeight + Spacing;

    /// <param name="poolSize">The fewest cells to keep; there are more when more fit.</param>
    public void Initialize(IRecyclingListSource source, int poolSize)
    {
        (this.source, this.poolSize, count) = (source, poolSize, source.GetItemCount());
        Content.DestroyChildren();
        pool.Clear();
        ScrollToStart();
        Content.Place = Place.Top(MathF.Max(0, count * Pitch - Spacing) + Padding.Total.Y);
    }

    // A taller window shows more cells without any scrolling.
    protected override void LateUpdate(float dt) => OnScrolled();

    protected override void OnScrolled()
    {
        if (source is null)
            return;

        var needed = Math.Min(count, Math.Max(poolSize, (int)(Size.Y / Pitch) + 2));
        while (pool.Count < needed)
        {
            var cell = template();
            cell.Node.Place = Place.Top(cellHeight, 0, Padding.Left, Padding.Right);
            Content.Add(cell.Node);
            pool.Add((cell, -1));
        }

        // An entry always falls to the same cell, so only the cells that scroll out are refilled.
        var first = Math.Clamp((int)((Offset - Padding.Top) / Pitch), 0, count - pool.Count);
        for (var index = first; index < first + pool.Count; index++)
        {
            var (cell, shown) = pool[index % pool.Count];
            if (shown == index)
                continue;

            pool[index % pool.Count] = (cell, index);
            cell.Node.Position = cell.Node.Position with { Y = Padding.Top + index * Pitch };
            source.SetCell(cell, index);
        }
    }
}
