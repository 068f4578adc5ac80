namespace Gloomkin.Scene;

/// <summary>Acts the clue: it scuttles, swells and panics under the lens, and gives up at the end.</summary>
sealed class ScuttlingClue(MagnifyingGlassPanel panel, Image glow, Image bulb) : Component
{
    const float Magnification = 0.4f, SecondsToFocus = 0.12f;

    readonly Image legsA = Part("legs-a"), legsB = Part("legs-b");
    readonly Image eyes = Part("eyes"), caughtEyes = Part("eyes-caught");
    Node body = null!;
    float focus, stride;

    protected override void OnCreated() => body = Node.Add(new Node
    {
        Place = Place.Fill(-20),
        Children = [legsA, legsB, Part("body"), eyes, caughtEyes],
    });

    protected override void LateUpdate(float dt)
    {
        if (!Node.IsOnScreen)
            return;

        var isWon = panel.ProgressBarSize >= 1;
        var isSeen = isWon || panel.ControlBar.Contains(Node);
        focus = Math.Clamp(focus + (isSeen ? dt : -dt) / SecondsToFocus, 0, 1);
        stride += dt * (isSeen ? 11 : 6);
        panel.MovingObject.Enabled = !isWon;

        (legsA.Opacity, legsB.Opacity) = isWon || stride % 2 < 1 ? (1, 0) : (0, 1);
        (eyes.Opacity, caughtEyes.Opacity) = isSeen ? (0, 1) : (1, 0);
        glow.Opacity = focus;

        // It is drawn at its largest and shrunk, so that it is sharp under the lens.
        var size = (1 + Magnification * focus) / (1 + Magnification);
        body.Pose = Pose.Rest.Scaled(size).Turned(isWon ? 0 : 7 * MathF.Sin(stride * MathF.PI));
        bulb.Grey = isWon ? 0 : 0.8f;
        bulb.Pose = Pose.Rest.Scaled(isWon ? 1.4f + 0.15f * MathF.Sin(stride) : 1);
    }

    static Image Part(string group) => new(Sprite.Load("minigames/clue") with { Group = group });
}
