/*
 * Assembles a loot box's scene: a bag on a glowing floor, hidden rays and a ring of medallions.
 * Build hands the button, the start and end nodes, a medallion factory and the two bag tweens to
 * MultiCircleRingElements, which drives them. When that raises OnTraslationFinished, the light
 * fades in, the floor glow fades out and the medallions turn over.
 */
namespace Gloomkin.Scene;

/// <summary>A loot box's bag, which wriggles until it is hit.</summary>
public static class LootBag
{
    const float Radius = 350, BagSize = 400;

    public static MultiCircleRingElements Build(string box)
    {
        var light = new Node("Light")
        {
            Place = Place.Sized(1080, 1080),
            Opacity = 0,
            Children =
            [
                new Sunburst(Theme.Lamp),
                new Image(new Frame(Theme.Brass, Radius, 5, Dash: 16)) { Place = Place.Sized(2 * Radius, 2 * Radius) },
            ],
        };
        // The bottom pivot keeps the bag's base in place while the poses below turn and stretch
        // it.
        var picture = new Image(Sprite.Load($"boxes/{box}")) { Place = Place.Fill() with { Pivot = Anchor.Bottom } };
        var button = new Button("Loot Bag")
        {
            Place = Place.Sized(BagSize, BagSize),
            Interactable = false,
            Children = [picture],
        };
        var start = new Node { Place = Place.Around(Anchor.Center, 0, 70, 0, 0), Children = [button] };
        var floor = new Image(new Glow(Theme.Amber)) { Place = Place.Around(Anchor.Center, 0, 240, 860, 220) };
        var end = new Node { Place = Place.Sized(0, 0) };
        var root = new Node(box) { Place = Place.Sized(0, 0), Children = [floor, light, end, start] };

        var medallions = new List<LootMedallion>();
        // The tween captures the list itself, so it also turns medallions that the factory adds
        // later.
        var lightUp = root.Attach(new Tween(0.5f, t =>
        {
            (light.Opacity, floor.Opacity) = (t, 1 - t);
            medallions.ForEach(medallion => medallion.TurnOver(t));
        }));
        var bag = root.Attach(new MultiCircleRingElements(
            button,
            start,
            end,
            [new CircleSettings { initialRadius = 280, finalRadius = Radius, currentAngle = -90 }],
            () =>
            {
                medallions.Add(new());
                return medallions[^1].Element;
            },
            root.Attach(new Tween(0.6f, t => picture.Pose = Wriggling(t)) { Loops = true }),
            root.Attach(new Tween(0.8f, t => picture.Pose = Struck(t))))
        {
            itemSize = new(180),
            transitionDuration = 0.25f,
            movementCurve = Ease.Out,
            radiusRotationCurve = Ease.InOut,
            initialRotationSpeed = 320,
            finalRotationSpeed = 7,
        });
        bag.OnTraslationFinished += lightUp.Play;
        return bag;
    }

    static Pose Wriggling(float t)
    {
        // Both sines are zero at t = 0 and t = 1, so the loop has no jump. At t = 0.125 the bag is
        // 1.035 wide and 0.965 high.
        var swell = 0.035f * MathF.Sin(t * 2 * MathF.Tau);
        return Pose.Rest.Turned(4 * MathF.Sin(t * MathF.Tau)).Scaled(1 + swell, 1 - swell);
    }

    static Pose Struck(float t)
    {
        // Five half swings die away with the square of the time left: t = 0.1 gives 0.3 * 1 * 0.81
        // = 0.243, a wide, low bag, and t = 1 ends at rest.
        var squash = 0.3f * MathF.Sin(t * 5 * MathF.PI) * (1 - t) * (1 - t);
        return Pose.Rest.Scaled(1 + squash, 1 - squash);
    }
}
