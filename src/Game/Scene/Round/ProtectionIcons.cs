/*
 * Build hands Medallion to the panel as a factory and never calls it itself, so medallions appear
 * when the panel asks for them. They join the row that Build made, spaced by it.
 */
namespace Gloomkin.Scene;

/// <summary>The row of medallions for the shields and reductors at work.</summary>
static class ProtectionIcons
{
    public static VisualFeedbackPanel Build(Node parent, Place place)
    {
        var row = parent.Add(new Row("Protection") { Place = place, Spacing = 22 });
        return row.Attach(
            new VisualFeedbackPanel(Medallion, row.Attach(new LayoutContainer(LayoutContainer.MatchType.HEIGTH))));
    }

    static VisualFeedbackItem Medallion()
    {
        var icon = new Image { Place = Place.Fill(12) };
        var disc = new Node { Background = new Plate(Plate.Round) { Fill = Theme.Dusk }, Children = [icon] };
        var amount = Kit.Badge(disc);
        amount.Parent!.Position += new Vector2(10, 4);
        // The disc pops in at once, from 40% size and transparent. The shudder, left unplayed
        // here, moves the icon inside, so the two tweens never write the same node's pose.
        Tween.OfPose(disc, Pose.Rest.Scaled(0.4f).Faded(), Pose.Rest, 0.25f).Play();
        var shudder = Tween.OfPose(icon, Pose.Rest, Pose.Rest.Moved(10, 0), 0.4f, Ease.Shake);
        return disc.Attach(new VisualFeedbackItem(disc.Attach(new LayoutItemElement()), icon, amount, shudder));
    }
}
