/*
 * Builds the suspect's plate: a medallion, a caption, a row of stars and a health bar with
 * figures. The bar, the figures and the flinch are handed to SuspectHealthbar, while the stars are
 * kept up to date here, by a subscription to the suspect's spawning.
 */
namespace Gloomkin.Scene;

/// <summary>The suspect's health and stars, with no name: that would give a disguise away.</summary>
static class SuspectPlate
{
    const int MostStars = 5;

    public static SuspectHealthbar Build(Node parent)
    {
        var plate = parent.Add(new Node("SuspectHealthbar_Container")
        {
            Place = Theme.Pick(
                Place.At(Anchor.Top, -24, Theme.Margin, 620, 116),
                Place.At(Anchor.Top, 0, RoundScene.Top + 20, 800, 116)),
        });
        // The plate starts 60 units in, half the width of the 120-unit medallion added next, so
        // the medallion straddles its left edge.
        var inside = plate.Add(new Node { Place = Place.Fill(60, 4, 0, 0), Background = new Plate() });
        plate.Add(new Node
        {
            Place = Place.At(Anchor.Left, 0, 0, 120, 120),
            Background = new Plate(Plate.Round),
            Children = [Kit.Icon("catch", Place.Fill(18))],
        });
        inside.Add(Kit.Text(Theme.Caps(36), Place.Top(44, 10, 76, 220), "suspect", Anchor.Left));
        var stars = inside.Add(new Row { Place = Place.At(Anchor.TopRight, -20, 12, Place.Auto, 38), Spacing = 2 });
        // The stars are read when the signal fires, not now, as Build may run before there is a
        // suspect.
        SuspectController.OnSpawned.Subscribe(() => ShowStars(stars, SuspectController.Local.Stars));

        var fill = Kit.Bar(inside, Place.Bottom(38, 16, 72, 156), Theme.Red);
        HealthTrail.AddBehind(fill);
        var figures = inside.Add(Kit.Text(Theme.Caps(38), Place.At(Anchor.BottomRight, -18, -12, 130, 46)));
        var flinch = Tween.OfPose(plate, Pose.Rest, Pose.Rest.Moved(14, 4), 0.4f, Ease.Shake);
        return plate.Attach(new SuspectHealthbar(fill, figures, flinch));
    }

    /// <summary>
    /// Clears the row first, since it runs again for the next suspect. Three stars give three full
    /// icons and two empty ones; a count above MostStars just fills all five.
    /// </summary>
    static void ShowStars(Node row, uint stars)
    {
        row.DestroyChildren();
        for (var i = 0; i < MostStars; i++)
            row.Add(Kit.Icon(i < stars ? "star" : "star_empty", Place.Sized(38, 38)));
    }
}
