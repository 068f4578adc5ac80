/*
 * Lays out a counter of dollars, a button and a counter of diamonds in one row, then attaches the
 * controllers that drive them. The order of the calls that add to the row is the order on screen.
 * The row is anchored top right with automatic width, so wider counters push it leftwards.
 */
namespace Gloomkin.Scene;

/// <summary>The two balances, with the double-dollars button between them.</summary>
static class Wallet
{
    /// <summary>Answers the double-dollars button.</summary>
    public static Button Build(Node parent)
    {
        var row = parent.Add(new Row("Balances")
        {
            Place = Place.At(Anchor.TopRight, -112, 32, Place.Auto, 74),
            Spacing = Theme.Pick(16, 8),
        });
        var dollars = Counter(row, "dollar", Theme.Pick(204, 184));
        var button = row.Add(Kit.Button("Double Dollars", Theme.Lamp, Place.Sized(92, 70)));
        // Uppercase is off so that the x stays small. This label starts visible and the time left
        // starts inactive; UIDoubleDollars receives both.
        var offer = button.Add(new Label(Theme.Heading(42) with { Uppercase = false })
        {
            Text = "x2",
            Place = Place.Fill(0, 0, 0, 10),
        });
        var time = button.Add(new Label(Theme.Caps(28), "Time left")
        {
            Place = Place.Fill(4, 6, 4, 0),
            Active = false,
        });
        row.Attach(new PlayerPowerUpsController(button.Attach(new UIDoubleDollars(button, time, offer))));
        // The diamond counter is made inside this call, after the button has been added, which
        // puts it third in the row.
        row.Attach(new UIUserStats(dollars, Counter(row, "diamond", Theme.Pick(170, 148))));
        return button;
    }

    /// <summary>
    /// The currency's name also picks the sprite, so "dollar" needs an image at
    /// "currencies/dollar".
    /// </summary>
    static UICurrency Counter(Node row, string currency, float width)
    {
        var amount = new Label(Theme.Caps(38) with { Alignment = Anchor.Right }, $"{currency} balance")
        {
            Place = Place.Fill(76, 0, 20, 0),
        };
        // At 78 units the icon stands taller than the 58-unit counter. The pill starts 26 in,
        // behind the icon, and the amount starts at 76.
        var icon = new Image(Sprite.Load($"currencies/{currency}")) { Place = Place.At(Anchor.Left, 0, -2, 78, 78) };
        var pill = new Node { Place = Place.Fill(26, 0, 0, 0), Background = new Plate(Plate.Round) };
        var counter = row.Add(new Node(currency) { Place = Place.Sized(width, 58), Children = [pill, icon, amount] });
        return counter.Attach(new UICurrency(amount)
        {
            ChangeAnimation = Tween.OfPose(icon, Pose.Rest.Scaled(1.4f), Pose.Rest, 0.35f),
        });
    }
}
