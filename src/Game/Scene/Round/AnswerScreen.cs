namespace Gloomkin.Scene;

/// <summary>The speech bubble, which grows as the answer is typed, and the hint that a click will go on.</summary>
static class AnswerScreen
{
    public static AnswerPanel Build(Node parent)
    {
        var (view, body) = RoundScene.PhaseView(parent, RoundSignals.Answer, WhenHidden.Deactivates);
        var speech = Theme.Sentence(36) with { Font = Font.Italic, Alignment = Anchor.Left };
        var answer = new Label(speech, "Answer text") { Place = Place.Top(Place.Auto) };
        body.Add(new Row("Bubble")
        {
            Place = Theme.Pick(
                Place.At(Anchor.Right, -36, -230, 590, Place.Auto),
                Place.At(Anchor.Center, 0, -480, 980, Place.Auto) with { Pivot = Anchor.Bottom }),
            Background = Theme.Pick(new Bubble(Anchor.Left, new(-96, 44)), new Bubble(new(0.74f, 1), new(-56, 84))),
            Padding = new(42, 34),
            // The empty strut keeps a bubble with no words in it from being a sliver.
            Children = [new Node { Place = Place.Sized(0, 96) }, answer],
        });
        return view.Attach(new AnswerPanel(answer, body.Add(Hint())));
    }

    static View Hint()
    {
        var arrow = Kit.Icon("play", Place.At(Anchor.Right, -24, 0, 52, 52));
        Tween.OfPose(arrow, Pose.Rest, Pose.Rest.Moved(9, 0), 0.8f, Ease.ThereAndBack, loops: true).Play();
        return new View("Go on", WhenHidden.Deactivates)
        {
            Place = Theme.Pick(Place.At(Anchor.Right, -96, 90, 470, 84), Place.At(Anchor.Bottom, 0, -300, 520, 92)),
            Background = new Plate(Plate.Round),
            Transition = Transition.Pop,
            Children = [Kit.Text(Theme.Caps(36), Place.Fill(32, 0, 84, 0), "click_to_go_on"), arrow],
        };
    }
}
