/*
 * Builds the navigation strip, a row along the bottom in portrait and a column on the left
 * otherwise, and a settings button on the wallet's layer. Add makes a button for the strip and
 * passes it to Open, which ties its click to a screen's signal and lists it in Buttons. Settings
 * goes straight to Open, so it is listed without being in the strip.
 */
namespace Gloomkin.Scene;

/// <summary>The quiet strip of ways to the other screens, and the settings button in the far corner.</summary>
public sealed class NavigationBar
{
    public const float RailWidth = 132, BarHeight = 124;

    /// <summary>The strip runs off the screen, so that only its inner edge shows a border.</summary>
    const float Overhang = 30;

    readonly Stack strip;

    public NavigationBar(Layers layers)
    {
        // The strip must exist before the calls below, since Add puts its buttons into it.
        strip = layers.Hud.Add(Theme.IsPortrait ? Bar() : Rail());
        (strip.Name, strip.Background, strip.BlocksInput) = ("Navigation", new Plate(), true);

        Add("Store", "shop", Navigation.Stores);
        Add("Boxes", "boxes", Navigation.Boxes);
        Add("Inventory", "bag", Navigation.Inventory);
        Add("Diary", "diary", Navigation.Diary);
        Add("Manual", "manual", Navigation.Manual);
        Add("Map", "icon_map", Navigation.Map);
        Add("Achievements", "awards", Navigation.Achievements);
        Leaderboard = Add("Leaderboard", "ranking", Navigation.Leaderboard);
        Gifts = Add("Gifts", "gift", Navigation.Gifts);

        var place = Place.At(Anchor.TopRight, -Theme.Margin, 32, 76, 74);
        var settings = Kit.Button("Settings Button", Theme.Dusk, place, icon: "settings");
        Open(layers.Wallet.Add(settings), Navigation.Settings);
    }

    public Button Leaderboard { get; }

    public Button Gifts { get; }

    /// <summary>Every button, the settings' included.</summary>
    public List<Button> Buttons { get; } = [];

    /// <summary>
    /// The row is 154 high but sits 30 below the screen's edge, which leaves BarHeight in view. The
    /// padding adds the overhang back, so the buttons stay on the screen.
    /// </summary>
    static Stack Bar() => new Row
    {
        Place = Place.Bottom(BarHeight + Overhang, -Overhang, -Overhang, -Overhang),
        Padding = new(Overhang + 6, 10, Overhang + 6, Overhang + 4),
    };

    /// <summary>
    /// Here the left side alone overhangs: 162 wide, 132 in view.
    /// </summary>
    static Stack Rail() => new Column
    {
        Place = Place.Left(RailWidth + Overhang, -Overhang, 196, Theme.Margin),
        Padding = new(Overhang, 12, 6, 10),
    };

    Button Add(string name, string icon, Signal screen)
    {
        var caption = Theme.Heading(26) with { Color = Theme.Mist };
        // Stretches across the button, less 6 units, so a caption's room follows the button's
        // width.
        var line = new Place(Anchor.Left, Anchor.Right, Anchor.Center, new(0, Theme.Pick(29, 36)), new(-6, 28));
        var face = new Node
        {
            Children =
            [
                Kit.Icon(icon, Place.Around(Anchor.Center, 0, -15, Theme.Pick(58, 68), Theme.Pick(58, 68))),
                Kit.Text(caption, line, $"nav_{name.ToLowerInvariant()}"),
            ],
        };
        return Open(strip.Add(Kit.Pressable($"{name} Button", Place.Fill(), face, rimRadius: null)), screen);
    }

    /// <summary>
    /// Does not place the button; the caller has already added it to a parent. It returns the same
    /// button so that calls can be chained.
    /// </summary>
    Button Open(Button button, Signal screen)
    {
        button.Clicked += screen.Send;
        Buttons.Add(button);
        return button;
    }
}
