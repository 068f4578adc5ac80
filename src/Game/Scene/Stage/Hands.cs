namespace Gloomkin.Scene;

/// <summary>The player's hands: the lantern to the suspect's left and the working hand to its right.</summary>
public static class Hands
{
    const float HeldItemSize = 290;

    /// <summary>The origin is the point of the drawing that lies on the edge that they rise from.</summary>
    static readonly Rig Rig = new(Origin: new(450, 420), SvgFile.Overflow, new Dictionary<string, string>
    {
        ["hand-right"] = "right",
        ["hand-magnifier"] = "right",
        ["hand-fist"] = "right",
        ["hand-item"] = "right",
    });

    /// <summary>Builds a character's hands, detached.</summary>
    public static PlayerHands Build(string character)
    {
        var file = Sprite.Load($"hands/{character}").File;
        var puppet = new Puppet(file, Rig, "Hands") { Scale = new(Theme.Pick(0.72f, 0.82f)) };
        puppet.Place = puppet.Place with { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Bottom };
        puppet["hand-left"].Position = new(Theme.Pick(-215, -280), 0);
        puppet["right"].Position = new(Theme.Pick(110, 220), 0);

        var grip = file.Point("hand-item", "grip") ?? throw new InvalidDataException($"{file.Path} has no grip.");
        var heldItem = puppet["hand-item"].Add(new Image(name: "Held item")
        {
            Place = Place.Around(Anchor.TopLeft, grip.X, grip.Y - 40, HeldItemSize, HeldItemSize),
        });

        var reach = Theme.Pick(-110, -200);
        return puppet.Attach(new PlayerHands(
            puppet.Attach(new AnimationPlayer(puppet)),
            heldItem,
            HandClips.Idle(),
            HandClips.Magnify(reach),
            HandClips.Punch(reach),
            HandClips.Brandish(reach)));
    }

    /// <summary>The view that holds them, which is up only while a suspect is investigated or fought.</summary>
    internal static View BuildParent(Node stage)
    {
        // In portrait they rise from behind the item dock.
        var window = stage.Add(new Node("Hands window")
        {
            Place = Place.Fill(0, 0, 0, Theme.Pick(0, ItemDock.PortraitTop)),
            ClipsChildren = true,
        });
        var view = window.Add(new View("Hands parent", WhenHidden.StaysActive)
        {
            Transition = new(Pose.Rest.Moved(0, 380), 0.3f),
        });
        Signal.Sent.Subscribe(signal =>
        {
            if (signal == RoundSignals.Research || signal == RoundSignals.Combat)
                view.Show();
            else if (signal.Category == RoundSignals.Research.Category)
                view.Hide();
        });
        return view;
    }
}
