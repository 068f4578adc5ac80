namespace Gloomkin.Scene;

/// <summary>The popup: the Chief rises behind a counter that bears his name, and speaks in a bubble.</summary>
sealed class TutorDesk
{
    const float Height = 500, CounterHeight = 76, TutorWidth = 400, TutorScale = 0.66f;

    /// <summary>Room for his cap to bob up into as he rises.</summary>
    const float BoothHeight = Height - CounterHeight + 60;

    /// <summary>How far down the drawing the counter cuts him off, and where his feet are.</summary>
    const float Waist = 730, Feet = 870;

    readonly Node booth, bubble;
    readonly Label name = Kit.Text(Theme.Caps(36) with { Color = Theme.Rim }, Place.Fill(), "tutor_name");
    readonly Button next = Kit.Button("Tutorial Next", Theme.Green, Place.Fill(), "tutorial_next", textSize: 46);

    TutorDesk(Node layer)
    {
        var puppet = new Puppet(Sprite.Load("tutor").File, SuspectBody.Rig)
        {
            Scale = new(TutorScale),
            Position = new(0, (Feet - Waist) * TutorScale + BoothHeight / 2),
        };
        booth = new Node("Booth") { ClipsChildren = true, Children = [puppet] };
        var counter = new Node("Counter") { Place = Place.Bottom(CounterHeight), Background = new Plate() };
        counter.Add(name);
        var tutor = new Node("Tutor") { Children = [booth, counter] };

        // Room for two lines and no more. Every sentence is set at the one size at which the longest fits, since a short
        // one that kept a larger size would stand out from those around it.
        var size = Theme.Pick(32, 28);
        var lettering = Theme.Sentence(size) with { Alignment = Anchor.Left, MinSize = size };
        var twoLines = lettering.Size * (1 + lettering.LineHeight);
        var sentence = new Label(lettering, "Tutorial Sentence")
        {
            Place = new(Anchor.Left, Anchor.Right, Anchor.Center, Vector2.Zero, new(-2 * 30, twoLines)),
        };
        bubble = new Node("Bubble") { Children = [sentence] };
        var panel = new Node("Speech") { Children = [bubble, next] };
        Node = layer.Add(new Node("Tutorial Popup") { Children = [tutor, panel] });

        var rise = Node.Attach(new Tween(0.3f, t =>
        {
            tutor.Opacity = MathF.Min(1, 3 * t);
            puppet.Pose = Pose.Rest.Moved(0, Height * (1 - Ease.OutBack(t)) * 0.8f);
        }));
        var speak = Node.Attach(new Tween(0.2f, t =>
            panel.Pose = Pose.Rest.Moved(0, 40 * (1 - Ease.OutBack(t))).Faded(Ease.Out(t))));
        Popup = Node.Attach(new TutorialPopup(sentence, panel, next, tutor, rise, speak));

        var acting = puppet.Attach(new TutorActing(puppet.Attach(new AnimationPlayer(puppet))));
        var newLine = Tween.OfPose(sentence, Pose.Rest.Moved(0, 14).Faded(), Pose.Rest, 0.2f, Ease.Out);
        Popup.OnSentenceChanged += text =>
        {
            acting.Say(text);
            newLine.Play();
        };
    }

    public Node Node { get; }

    public TutorialPopup Popup { get; }

    public static void Build(Node layer, FadeImage dimmer)
    {
        var desk = new TutorDesk(layer);

        // Both keep below the suspect's face. The second is for when the first is in front of what is highlighted.
        Place[] seats = Theme.Pick<Place[]>(
            [
                Place.At(Anchor.BottomLeft, NavigationBar.RailWidth + 28, -Theme.Margin, 1120, Height),
                Place.At(Anchor.BottomRight, -Theme.Margin, -Theme.Margin, 1120, Height),
            ],
            [
                Place.At(Anchor.Bottom, 0, -490, 1032, Height),
                Place.At(Anchor.Bottom, 0, -Theme.Margin, 1032, Height),
            ]);
        desk.Node.Attach(new PopupSeating(desk, dimmer, seats));
    }

    /// <summary>Moves it, with the Chief at the end of the counter that is nearer the screen's edge.</summary>
    public void Sit(Place seat)
    {
        var onTheRight = seat.Pivot.X > 0.5f;
        var near = onTheRight ? Anchor.BottomRight : Anchor.BottomLeft;
        var far = near with { X = 1 - near.X };

        Node.Place = seat;
        booth.Place = Place.At(near, 0, -CounterHeight, TutorWidth, BoothHeight);
        name.Place = Place.At(near, 0, 0, TutorWidth, CounterHeight);
        // It hugs two lines, and its tail still leaves it level with his mouth.
        bubble.Place = Place.At(far, 0, -CounterHeight - 30, seat.Size.X - TutorWidth - 16, 196);
        bubble.Background = new Bubble(new(near.X, 0.3f), new(onTheRight ? 74 : -74, 16));

        // From either seat it comes to the same spot, so the pointer need not chase it.
        next.Place = Place.At(far, onTheRight ? 226 : -28, 4, 250, 90);
    }
}
