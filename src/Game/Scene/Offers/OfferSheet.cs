namespace Gloomkin.Scene;

/// <summary>The sheet that an offer is made on: its picture, what is gained, the price, and yes or no.</summary>
sealed class OfferSheet
{
    /// <summary>Short, since the player meets an offer in nearly every round.</summary>
    const float DeclineDelay = 1;

    readonly Node price = new("Price") { Place = Place.Top(70) };

    /// <param name="id">Names its picture and starts the keys of its texts.</param>
    public OfferSheet(Node layer, string id, Color color)
    {
        var dialog = new PaperDialog(layer, $"Offer_{id}", $"offer_{id}_title", width: Theme.Pick(860, 940));
        dialog.Body.Spacing = 24;
        dialog.Body.Add(Picture(id, color));
        Gain = dialog.Body.Add(Kit.Text(Theme.Heading(58), Place.Top(70), $"offer_{id}_gain"));
        Story = dialog.AddText($"offer_{id}_story", 30);
        dialog.Body.Add(price);
        var newsreel = Kit.Text(Theme.Heading(36), Place.Sized(Place.Auto, 60), "offer_newsreel");
        VideoPrice = AddPrice(Kit.Sign("video"), newsreel);

        // The slot keeps its room while it is empty, so that yes never moves under the pointer.
        var decline = PopsIn.Add(Kit.Button("Decline Offer", Theme.Dusk, Place.Fill(), "offer_decline"));
        decline.IsBack = true;
        Accept = Kit.Button("Accept Offer", Theme.Green, Place.Fill(), $"offer_{id}_accept", "play");
        dialog.AddButtons(new Node { Children = [decline] }, new Node { Flex = 1.5f, Children = [Accept] });
        Parts = new(dialog.View, Accept, decline, DeclineDelay);
    }

    public OfferParts Parts { get; }

    public Label Gain { get; }

    public Label Story { get; }

    public Node VideoPrice { get; }

    public KitButton Accept { get; }

    /// <summary>Adds a price tag. Of several, only one may be active at a time.</summary>
    public Node AddPrice(Drawing icon, Label amount) => price.Add(new Row
    {
        Spacing = 14,
        Background = new Frame(Theme.Bronze, 12, 3, Dash: 9),
        Children =
        [
            Kit.Text(Theme.Heading(36) with { Color = Theme.Bronze }, Place.Sized(Place.Auto, 60), "offer_price"),
            new Image(icon) { Place = Place.Sized(76, 76) },
            amount,
        ],
    });

    static Node Picture(string id, Color color)
    {
        var rays = new Rays(18);
        return new Image(rays)
        {
            Place = Place.Top(Theme.Pick(330, 400)),
            Color = color,
            Children =
            [
                new Image(rays.Veil),
                new Image(new Glow(Theme.Rim.WithAlpha(0.8f))) { Place = Place.Fill(70, 0, 70, 0) },
                new Image(Sprite.Load($"offers/{id}")) { Framing = new Framing(Fit.Cover, CornerRadius: 18) },
                new Image(new Frame(Theme.Ink, 18, Theme.InkWidth)),
            ],
        };
    }
}
