namespace Gloomkin.Scene;

public static partial class Kit
{
    /// <summary>A heading rubber-stamped on a tilted slip of paper.</summary>
    public static Node StampedSlip(Label label, Place place, bool taped = true, float tilt = -2)
    {
        var slip = new Node("Slip") { Place = place, Rotation = tilt, Background = new Paper() };
        slip.Add(RubberStamp("Stamp", Place.Fill(13), tilt: 0, weight: 3.5f, label));
        if (taped)
            slip.Add(Tape(Place.Around(Anchor.Top, 0, -4, 110, 32), tilt: 3));
        return slip;
    }

    /// <summary>The red border that a rubber stamp leaves round its words.</summary>
    /// <param name="weight">The width of its line.</param>
    public static Node RubberStamp(string name, Place place, float tilt, float weight, params Node[] words) => new(name)
    {
        Place = place,
        Rotation = tilt,
        Background = new Frame(Theme.StampRed, 2 * weight, weight),
        Children = words,
    };

    /// <summary>The lettering of a stamp, which it fills unless it is given a place.</summary>
    public static Label StampText(string? key, float size = 44, Place? place = null) =>
        Text(Theme.Heading(size) with { Color = Theme.StampRed }, place ?? Place.Fill(14, 0, 14, 0), key);

    public static Image Tape(Place place, float tilt = 0) =>
        new(new Tape()) { Place = place, Rotation = tilt, IgnoresLayout = true };

    /// <summary>The head of a drawing pin.</summary>
    public static Image Pin(Color color, Vector2 anchor, float x = 0, float y = 0) =>
        new(new Gloss(color, 4)) { Place = Place.Around(anchor, x, y, 26, 26) };
}
