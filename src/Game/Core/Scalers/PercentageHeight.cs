namespace Gloomkin;

/// <summary>Gives cells of a layout their heights as shares of its own node's height.</summary>
public sealed class PercentageHeight(params PercentageHeight.ChildHeightSetting[] childHeightSettings) : Component
{
    protected override void OnStarted()
    {
        var height = Node.Size.Y;
        foreach (var (cell, share) in childHeightSettings)
            cell?.Place = cell.Place with { Size = cell.Place.Size with { Y = height * share } };
    }

    /// <summary>A cell and its share of the height, from 0 to 1.</summary>
    public readonly record struct ChildHeightSetting(Node? layoutElement, float heightPercentage);
}
