/*
 * Puts a bobbing hand on the tutorial's layer, then in each LateUpdate moves it to the button that
 * the overlay awaits, or hides it when there is none.
 */
namespace Gloomkin.Scene;

/// <summary>Bobs over the button that a tutorial is waiting for.</summary>
sealed class PointingHand(TutorialOverlay overlay, View hand) : Component
{
    const float Side = 190;

    public static void Build(Node layer, TutorialOverlay overlay)
    {
        var picture = Kit.Icon("pointer", Place.Fill());
        Kit.Bob(picture, 44, 0.7f).Play();
        // The bob is given to the picture and LateUpdate moves its parent, so neither overwrites
        // the other.
        var hand = layer.Add(new View("Pointing Hand", WhenHidden.Deactivates)
        {
            Place = Place.At(Anchor.TopLeft, 0, 0, Side, Side) with { Pivot = Anchor.Bottom },
            Transition = Transition.SlideFrom(0, -120),
            Children = [picture],
        });
        layer.Attach(new PointingHand(overlay, hand));
    }

    protected override void LateUpdate(float dt)
    {
        if (overlay.AwaitedButton is not { } button)
        {
            hand.Hide();
            return;
        }

        var target = button.ScreenRect;
        // A button of 200 by 100 with its Min at (300, 400) gives the point (400, 410).
        hand.Position = Node.FromScreen(target.Min + target.Size * new Vector2(0.5f, 0.1f));
        hand.Show();
    }
}
