namespace Gloomkin.Scene;

/// <summary>The clipped note that says how the round went, clear of the departing suspect and of the Chief.</summary>
static class ResultLine
{
    public static SuspectResultPanel Build(Node parent)
    {
        var (view, body) = RoundScene.PhaseView(parent, RoundSignals.ReleaseResult);
        var line = new Label(Theme.Heading(Theme.Pick(44, 50)) with { Wraps = true }, "Result")
        {
            Place = Place.Fill(30, 26, 34, 18),
        };
        body.Add(new Node
        {
            Place = Theme.Pick(
                Place.At(Anchor.TopLeft, NavigationBar.RailWidth + 36, 250, 510, 200),
                Place.At(Anchor.Bottom, 0, -230, 900, 190)),
            Rotation = -2,
            Background = new Paper { Fold = 34 },
            Children = [line, Kit.Icon("paperclip", Place.Around(Anchor.TopRight, -44, 6, 92, 92))],
        });
        return view.Attach(new SuspectResultPanel(line));
    }
}
