namespace Gloomkin.Scene;

/// <summary>The washes of colour over the stage: red for a hit taken, teal for one softened.</summary>
static class Flashes
{
    public static void Build(Node parent)
    {
        var (red, redFade) = Wash(parent, "Damage flash", Theme.Red);
        parent.Attach(new DamageHud(red, redFade));
        var (teal, tealFade) = Wash(parent, "Protection flash", Theme.Teal);
        parent.Attach(new ProtectionHud(teal, tealFade));
    }

    static (Veil, Tween) Wash(Node parent, string name, Color color)
    {
        var veil = parent.Add(new Veil(color.WithAlpha(0.38f), name) { Opacity = 0 });
        return (veil, veil.Attach(new Tween(0, t => veil.Opacity = t)));
    }
}
