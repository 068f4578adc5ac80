namespace Gloomkin.Engine;

/// <summary>Where a view is between hidden and visible.</summary>
public enum Visibility
{
    Hidden,
    Showing,
    Visible,
    Hiding,
}
