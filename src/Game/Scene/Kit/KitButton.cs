/*
 * Lays an icon and a label side by side on a drawn face. The constructor builds the tree; after
 * that StateChanged redraws the face through Dress, while LateUpdate sizes the icon and label and
 * shifts their row from the current size, text and state. Places given to Icon or Label from
 * outside are therefore overwritten.
 */
namespace Gloomkin.Scene;

/// <summary>The kit's coloured button, with a sign and a text side by side.</summary>
public sealed class KitButton : Button
{
    readonly Image face;
    readonly Node content;
    readonly float textSize;

    public KitButton(string name, Color color, float textSize, Drawing? icon, bool hasText) : base(name)
    {
        this.textSize = textSize;
        Icon = new Image(icon) { Active = icon is not null, Place = Place.Sized(0, 0) };
        Label = new Label(Theme.Caps(textSize)) { Active = hasText, Place = Place.Sized(0, 0) };
        content = new Row { Spacing = 12, Children = [Icon, Label] };
        face = Add(new Image { Children = [content] });
        // Must follow the creation of face, because the setter draws on it.
        Color = color;
        StateChanged += _ => Dress();
        Kit.WithSounds(this);
    }

    public Label Label { get; }

    public Image Icon { get; }

    public Color Color
    {
        get;
        set
        {
            field = value;
            face.Drawing = new ButtonFace(value, State);
        }
    }

    // The text can change at any time, and must shrink rather than push the sign out.
    protected override void LateUpdate(float dt)
    {
        base.LateUpdate(dt);
        // With both shown on a 300 by 96 button, the icon's side is 63.36 and the label gets at
        // most 300 - 36 - 75.36 = 188.64.
        var iconSide = Icon.Active ? MathF.Min(Size.Y, Size.X) * (Label.Active ? 0.66f : 0.62f) : 0;
        var room = Size.X - 36 - (Icon.Active ? iconSide + 12 : 0);
        Icon.Place = Place.Sized(iconSide, iconSide);
        Label.Place = Place.Sized(MathF.Max(0, MathF.Min(room, Label.NaturalWidth)), textSize);
        content.Pose = Pose.Rest.Moved(0, ButtonFace.Sink(Size.Y, State) - ButtonFace.Lip(Size.Y) / 2);
    }

    void Dress()
    {
        var off = State == ButtonState.Disabled;
        face.Drawing = new ButtonFace(Color, State);
        face.Pose = Pose.Rest.Moved(0, State == ButtonState.Hovered ? -3 : 0);
        (Icon.Grey, content.Opacity) = off ? (0.85f, 0.6f) : (0, 1);
    }
}
