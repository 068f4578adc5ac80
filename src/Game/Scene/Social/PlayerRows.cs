namespace Gloomkin.Scene;

/// <summary>What the two lists of other players have in common.</summary>
static class PlayerRows
{
    public static ScrollArea List(Node parent) =>
        Kit.Scrolling(parent, new LongList(Kit.Rows(Theme.Gap, new Padding(26, 26, 16, 30))));

    /// <summary>A name keeps its owner's capitals, since a gift is addressed by it.</summary>
    public static Label Name(Place place) =>
        Kit.Text(Theme.Heading(44) with { Uppercase = false }, place, align: Anchor.Left);

    /// <param name="inset">From the row's right edge.</param>
    public static KitButton ReportButton(float inset) => Kit.Button(
        "Report",
        Theme.Dusk,
        Place.At(Anchor.Right, -inset, 0, Theme.Pick(230, 84), 76),
        Theme.Pick("report", null),
        "report",
        textSize: 30);
}
