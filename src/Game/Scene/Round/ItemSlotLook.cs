namespace Gloomkin.Scene;

/// <summary>The tiles of an item bar.</summary>
static class ItemSlotLook
{
    /// <summary>A paper key with the item on its category's rays, and a count in the corner.</summary>
    public static (SlotParts Parts, Button Button) Build(float side)
    {
        var face = new Node { Background = new ButtonFace(Theme.Paper) };
        var (background, icon) = Kit.IconPlate(face, Place.Fill(9, 9, 9, 19));
        var button = Kit.Pressable("Slot", Place.Sized(side, side), face, rimRadius: 22);
        var parts = new SlotParts(icon, button.Attach(new LayoutItemElement()))
        {
            Background = background,
            AmountLabel = Kit.Badge(face),
            NameLabel = face.Add(new Label(Theme.Caps(26)) { Active = false }),
        };

        // Fading would let each layer show through the next, so a slot that is off is shaded instead.
        var shade = face.Add(new Image(new Block(Theme.Night.WithAlpha(0.55f), 24, 0)) { Opacity = 0 });
        parts.AmountLabel.Parent!.MoveToLast();
        button.StateChanged += state =>
            (face.Opacity, shade.Opacity, icon.Grey) = state == ButtonState.Disabled ? (1, 1, 0.6f) : (1, 0, 0);
        return (parts, button);
    }

    /// <summary>The empty place at the end of a bar, which leads to the shop.</summary>
    public static Button PurchaseButton(float side) => Kit.Pressable("Purchase", Place.Sized(side, side), Gap(), 20);

    static Node Gap() => new()
    {
        Background = new Frame(Theme.Fog.WithAlpha(0.45f), 20, 3, Dash: 8),
        Children =
        [
            new Node
            {
                Place = Place.Sized(80, 82),
                Background = new ButtonFace(Theme.Green),
                Children = [Kit.Icon("plus", Place.Around(Anchor.Center, 0, -4, 52, 52))],
            },
        ],
    };
}
