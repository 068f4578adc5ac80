/*
 * Sets the side of each registered item from the width or height of its own node. An item is sized
 * when it is added, and all are sized again when the node's size or the screen's orientation
 * changes. With NONE no item is registered, so their sizes are left alone.
 */
namespace Gloomkin;

/// <summary>Keeps square items as large as its node is high or wide.</summary>
public sealed class LayoutContainer(LayoutContainer.MatchType matchType) : Component
{
    readonly List<LayoutItem> itemContainers = [];
    Vector2 previousSize;

    public enum MatchType
    {
        WIDTH,
        HEIGTH,
        NONE,
    }

    /// <summary>The parent of the items.</summary>
    public Node Transform => Node;

    /// <summary>
    /// A node of 400 by 90 gives 400 for WIDTH and 90 for HEIGTH.
    /// </summary>
    float Side => matchType == MatchType.WIDTH ? Node.Size.X : Node.Size.Y;

    public void AddItem(LayoutItem item)
    {
        if (matchType == MatchType.NONE)
            return;
        item.UpdateSize(Side);
        itemContainers.Add(item);
    }

    public void RemoveItem(LayoutItem item) => itemContainers.Remove(item);

    public void Clear() => itemContainers.Clear();

    protected override void OnCreated() => ScreenOrientationManager.OnOrientationChanged.Subscribe(Resize);

    protected override void OnStarted()
    {
        if (itemContainers.Count > 0)
            Resize();
    }

    protected override void OnDestroyed() => ScreenOrientationManager.OnOrientationChanged.Unsubscribe(Resize);

    protected override void Update(float dt)
    {
        // The distance is squared, so moves under 0.00001 count as no change and the items are not
        // resized at each frame. The previous size starts at zero, so the first real size gets
        // through.
        if (Vector2.DistanceSquared(Node.Size, previousSize) < 1e-10f)
            return;
        previousSize = Node.Size;
        Resize();
    }

    void Resize(ScreenOrientationType orientation) => Resize();

    void Resize()
    {
        foreach (var item in itemContainers)
            item.UpdateSize(Side);
    }
}
