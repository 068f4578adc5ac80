/*
 * Builds a two-sided reward disc and turns it over by squeezing its width, with no real rotation.
 * The constructor makes both sides and the ring element that shows the reward, then calls
 * TurnOver(0) so that the disc starts face down.
 */
namespace Gloomkin.Scene;

/// <summary>A reward on a loot box's ring. It lies face down until the bag has been thumped.</summary>
sealed class LootMedallion
{
    readonly Node face, back;
    readonly Label caption = Kit.Text(Theme.Caps(34), Place.Around(Anchor.Bottom, 0, 34, 300, 46));

    public LootMedallion()
    {
        var icon = new Image(Kit.Sign("gift")) { Place = Place.Fill(6) };
        face = new Node
        {
            Background = new Plate(Plate.Round) { Fill = Theme.Teal },
            Children = [new Image(new Glow(Theme.Cream)) { Place = Place.Fill(4) }, icon],
        };
        back = new Node
        {
            Background = new Plate(Plate.Round) { Fill = Theme.Violet },
            Children = [new Label(Theme.Caps(116) with { Color = Theme.Lamp }) { Text = "?" }],
        };
        Element = PopsIn.Add(new Node("Loot") { Children = [face, back, caption] })
            .Attach(new MultiCircleRingElement(icon, Kit.Badge(face), caption));
        TurnOver(0);
    }

    public MultiCircleRingElement Element { get; }

    /// <param name="t">From 0, face down, to 1, face up.</param>
    public void TurnOver(float t)
    {
        // Falls from 1 through 0 to -1. At t = 0.25 it is about 0.71 and the back shows; at 0.75
        // it is about -0.71 and the face shows.
        var width = MathF.Cos(t * MathF.PI);
        (back.Opacity, face.Opacity) = width > 0 ? (1, 0) : (0, 1);
        // The sides swap where the width is nearly zero, which hides the change. The absolute
        // value keeps the face from being mirrored.
        back.Pose = face.Pose = Pose.Rest.Scaled(MathF.Abs(width), 1);
        // Stays at 0 for the whole first half, so the caption cannot give the reward away early.
        caption.Opacity = MathF.Max(0, -width);
    }
}
