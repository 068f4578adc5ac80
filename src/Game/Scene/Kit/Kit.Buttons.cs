namespace Gloomkin.Scene;

public static partial class Kit
{
    /// <summary>A coloured button with an entry of the interface's table on it, a sign, or both.</summary>
    public static KitButton Button(
        string name, Color color, Place place, string? key = null, string? icon = null, float textSize = 40) =>
        new(name, color, textSize, icon is null ? null : Sign(icon), hasText: key is not null)
        {
            Place = place,
            Label = { Localized = key is null ? null : UI(key) },
        };

    /// <summary>A button that shows a currency and, in its <see cref="KitButton.Label"/>, a price.</summary>
    public static KitButton PriceButton(string name, string currency, Place place)
    {
        var color = currency == "diamond" ? Theme.Violet : Theme.Green;
        var button = new KitButton(name, color, 44, Sprite.Load($"currencies/{currency}"), hasText: true);
        // A price may be written "x24".
        (button.Place, button.Label.Style) = (place, button.Label.Style with { Uppercase = false });
        return button;
    }

    /// <summary>The red button that Esc presses too.</summary>
    public static KitButton BackButton(Place place, string name = "Back", string icon = "back")
    {
        var button = Button(name, Theme.Red, place, icon: icon);
        button.IsBack = true;
        return button;
    }

    /// <summary>Makes any picture a button: it lifts and gains a rim under the pointer, and fades when off.</summary>
    /// <param name="rimRadius">The corners of the rim; none for a face that has no box.</param>
    public static Button Pressable(string name, Place place, Node face, float? rimRadius = 4)
    {
        var button = WithSounds(new Button(name) { Place = place, Children = [face] });
        var frame = rimRadius is { } radius ? new Frame(Theme.Lamp, radius + 6, 5) : null;
        var rim = face.Add(new Image(frame) { Place = Place.Fill(-6), Opacity = 0 });
        rim.MoveToFirst();
        var lift = button.Attach(new Tween(0.1f, t => (face.Pose, rim.Opacity) = (Pose.Rest.Moved(0, -6 * t), t)));
        button.StateChanged += state =>
        {
            face.Opacity = state == ButtonState.Disabled ? 0.55f : 1;
            if (state == ButtonState.Hovered)
                lift.PlayForwards();
            else
                lift.PlayBackwards();
        };
        return button;
    }

    internal static T WithSounds<T>(T button) where T : Button
    {
        button.Attach(new UInteractionSounds(button)
        {
            pressSound = AudioClip.Load("ui/button_press"),
            pointerEnterSound = AudioClip.Load("ui/button_hover"),
            releaseSound = AudioClip.Load("ui/button_release"),
            enterVolume = 0.5f,
            releaseVolume = 0.2f,
        });
        return button;
    }
}
