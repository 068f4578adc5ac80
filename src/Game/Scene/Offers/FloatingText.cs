/*
 * Builds one large label and the quarter-second jump that brings it in, and passes both to the
 * LilTextElement that LittleElements is given.
 */
namespace Gloomkin.Scene;

/// <summary>The gain or loss that jumps up beside the suspect.</summary>
static class FloatingText
{
    public static void Build(Node layer)
    {
        var label = layer.Add(new Label(Theme.Caps(104) with { Uppercase = false, Outline = 0.14f }, "Floating Text")
        {
            Place = Theme.Pick(
                Place.Around(Anchor.Center, -520, 50, 600, 150),
                Place.Around(Anchor.Center, 0, 230, 800, 150)),
            Rotation = -5,
        });
        var jump = Tween.OfPose(label, Pose.Rest.Moved(0, 90).Scaled(0.5f).Faded(), Pose.Rest, 0.25f);
        // Puts the label in the faded first pose, so it is not seen before its first jump.
        jump.Reset();
        label.Attach(new LittleElements(label.Attach(new LilTextElement(label, jump))));
    }
}
