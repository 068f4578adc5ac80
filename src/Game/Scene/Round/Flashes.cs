namespace Gloomkin.Scene;

/// <summary>The colour that closes in from the sides: red for a hit taken, teal for one softened.</summary>
static class Flashes
{
    public static void Build(Node parent)
    {
        var (red, redFade) = Flash(parent, "Damage flash", Theme.Red);
        parent.Attach(new DamageHud(red, redFade));
        var (teal, tealFade) = Flash(parent, "Protection flash", Theme.Teal);
        parent.Attach(new ProtectionHud(teal, tealFade));
    }

    // Two strips cost a fraction of a picture of the whole screen, and leave the attacker in plain sight.
    static (Node, Tween) Flash(Node parent, string name, Color color)
    {
        var depth = Theme.Pick(560, 300);
        var flash = parent.Add(new Veil(color.WithAlpha(0.1f), name)
        {
            Opacity = 0,
            Children =
            [
                new Image(new EdgeLight(color, Anchor.Left)) { Place = Place.Left(depth) },
                new Image(new EdgeLight(color, Anchor.Right)) { Place = Place.Right(depth) },
            ],
        });
        return (flash, flash.Attach(new Tween(0, t => flash.Opacity = t)));
    }
}
