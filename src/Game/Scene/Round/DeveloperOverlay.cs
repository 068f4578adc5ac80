/*
 * Puts a plate of six text lines at the left, clear of the navigation rail, and gives them to a
 * HealthSystemDevFeedback together with the isEnabled flag.
 */
namespace Gloomkin.Scene;

/// <summary>A column of the fight's raw numbers, for whoever is tuning it.</summary>
public static class DeveloperOverlay
{
    public static void Build(Node parent, bool isEnabled)
    {
        var lines = parent.Add(new Column("Developer overlay")
        {
            Place = Place.At(Anchor.Left, NavigationBar.RailWidth + Theme.Margin, -100, 340, Place.Auto),
            Padding = 20,
            Background = new Plate(),
        });
        // Each call adds another label, so the argument order below is also the order down the
        // column.
        Label Line() => lines.Add(Kit.Text(Theme.Note(26), Place.Top(36), align: Anchor.Left));
        lines.Attach(new HealthSystemDevFeedback(isEnabled, Line(), Line(), Line(), Line(), Line(), Line()));
    }
}
