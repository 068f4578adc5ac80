/*
 * Builds the profile plate and hands its changing parts to a ProfilePanel. Build makes the plate
 * with its name, reputation bar and level-up button, wraps it in a larger profile node, and
 * attaches the panel once every part exists. LevelUpButton and LevelTag each add their own nodes
 * to the parent they are given and return only what must be driven later. The button also goes
 * back to the caller, who decides what a press does.
 */
namespace Gloomkin.Scene;

/// <summary>The player's plate in the top left corner: portrait, level, name, reputation and the way up.</summary>
static class ProfilePlate
{
    /// <summary>Answers the level-up button.</summary>
    public static Button Build(Node layer)
    {
        var name = Kit.Text(Theme.Caps(34) with { Outline = 0 }, Place.Top(44, 10, 84, 84), align: Anchor.Left);
        var caption = Theme.Heading(28) with { Color = Theme.Lamp, Uppercase = false };
        var plate = new Node("Plate")
        {
            Place = Place.At(Anchor.TopLeft, 68, 8, 424, 114),
            Background = new Plate(),
            Children = [name, Kit.Text(caption, Place.At(Anchor.BottomLeft, 84, -18, 64, 38), "rep", Anchor.Left)],
        };
        var fill = Kit.Bar(plate, Place.Bottom(36, 19, 150, 88), Theme.Amber.Towards(Theme.Shade, 0.2f));
        // The label goes into the bar's track, the parent of the fill, so that it keeps its place
        // while the fill changes.
        var reputation = fill.Parent!.Add(Kit.Text(Theme.Caps(28), Place.Fill(10, 0, 10, 0)));
        var (levelUp, pulse) = LevelUpButton(plate);

        var profile = layer.Add(new Node("Profile")
        {
            Place = Place.At(Anchor.TopLeft, Theme.Margin, 22, 492, 152),
            Children = [plate],
        });
        // The initialiser runs before Attach, so all five fields are set when the node receives
        // the panel. LevelTag also adds its row to the profile as it is evaluated, which puts it
        // after the plate among the children.
        profile.Attach(new ProfilePanel(levelUp, pulse)
        {
            portrait = Kit.Portrait(profile, Place.At(Anchor.TopLeft, 0, 0, 132, 132)),
            levelLabel = LevelTag(profile),
            usernameLabel = name,
            expLabel = reputation,
            expBarfill = fill,
        });
        return levelUp;
    }

    static (Button Button, Tween Pulse) LevelUpButton(Node plate)
    {
        var place = Place.Around(Anchor.Right, -47, 12, 62, 62);
        // Shares the button's anchor and offset but is 150 wide instead of 62, so it shows around
        // the button. It starts invisible, and only the pulse raises its opacity.
        var glow = plate.Add(new Image(new Glow(Theme.Lamp)) { Place = place with { Size = new(150) }, Opacity = 0 });
        var button = plate.Add(Kit.Button("Level Up", Theme.Green, place, icon: "level_up"));
        // One value drives both: at t = 0.5 the button is 4.5 higher and the glow half opaque, at
        // 1 it is 9 higher and the glow full. The curve returns to 0, so the loop has no jump.
        var pulse = new Tween(0.9f, t => (button.Pose, glow.Opacity) = (Pose.Rest.Moved(0, -9 * t), t))
        {
            Curve = Ease.ThereAndBack,
            Loops = true,
        };
        return (button, button.Attach(pulse));
    }

    static Label LevelTag(Node profile)
    {
        // Only this number is returned for updating; the caption beside it is a fixed text.
        // Automatic widths let the tag grow with the digits.
        var level = Kit.Text(Theme.Heading(28), Place.Sized(Place.Auto, 36));
        profile.Add(new Row("Level")
        {
            Place = Place.Around(Anchor.TopLeft, 66, 131, Place.Auto, 40),
            Background = new Block(Theme.Paper, 9),
            Spacing = 6,
            Padding = new Padding(14, 0),
            Children = [Kit.Text(Theme.Heading(28), Place.Sized(Place.Auto, 36), "level_tag"), level],
        });
        return level;
    }
}
