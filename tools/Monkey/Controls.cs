namespace Gloomkin.Tools;

/// <summary>What a person would see to press.</summary>
static class Controls
{
    /// <summary>Every control that a click on its centre would reach, switched on or not, from back to front.</summary>
    public static List<Node> InReach() => [.. Below(Scenes.Root).Where(control =>
        Input.HitTest(control.ScreenRect.Center)?.IsWithin(control) == true)];

    public static IEnumerable<string> ViewsShown() =>
        Scenes.Root.All<View>().Where(view => view.IsOnScreen).Select(view => view.Name);

    static IEnumerable<Node> Below(Node node) => node.Children
        .Where(child => child is { Active: true } and not View { IsVisible: false })
        .SelectMany(child => child is Button or TextField or Slider ? Below(child).Prepend(child) : Below(child));
}
