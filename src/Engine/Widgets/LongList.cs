namespace Gloomkin.Engine;

/// <summary>
/// A vertical list with a node for every entry, however many. Rows far out of sight lie dormant, so a frame costs the
/// same whatever its length; they must therefore run nothing that others wait for.
/// </summary>
public sealed class LongList(Column rows, string name = "") : ScrollArea(rows, name: name)
{
    (float Offset, float Height, float Length) sortedFor;

    protected override void LateUpdate(float dt) => OnScrolled();

    protected override void OnScrolled()
    {
        var now = (Offset, Height: Size.Y, Content.Size.Y);
        if (now == sortedFor)
            return;

        sortedFor = now;
        for (var i = 0; i < Content.Children.Count; i++)
        {
            var row = Content.Children[i];
            var top = row.LaidOutCorner.Y - now.Offset;
            row.SetDormant(top + row.LaidOutSize.Y < -now.Height / 2 || top > now.Height * 1.5f);
        }
    }
}
