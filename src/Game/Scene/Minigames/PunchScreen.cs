/*
 * Builds the punch's board: a scale of coloured bands, a marker that bounces along it, and a jab
 * played for the hit. A press anywhere on the play area records the band under the marker in a
 * local variable. The jab's callback reads that variable on every step to decide which band stands
 * out, how hard the board shakes and whether the bell swings. PunchMinigamePanel gets the marker,
 * the jab and the bands and runs the round.
 */
namespace Gloomkin.Scene;

/// <summary>The punch's minigame: a fairground try-your-strength scale, with a glove that runs beside it.</summary>
static class PunchScreen
{
    /// <summary>
    /// WindUp is a fraction of the jab and not a time: 0.375 of 0.35 seconds is about 0.13 seconds.
    /// </summary>
    const float Speed = 760, JabSeconds = 0.35f, WindUp = 0.375f;

    /// <summary>From the top down. The marker turns in the top band, which doubles its time there.</summary>
    static readonly (float Multiplier, float Share, Color Color)[] Bands =
    [
        (PowerSection.Strongest, 0.15f, Theme.Red),
        (1.5f, 0.23f, Theme.Amber),
        (1, 0.34f, Theme.Green),
        (0.5f, 0.28f, Theme.Fog),
    ];

    public static PunchMinigamePanel Build(Layers layers)
    {
        var playArea = new Button("PunchPanel");
        var screen = new MinigameBoard(layers, "PunchPanel", PunchMinigamePanel.ShowSignal, playArea, "punch");
        var scale = screen.Board.Add(new Node("PunchPanel_ForceContainer") { Place = Place.Fill(26, 44, 26, 26) });
        var sections = AddSections(scale);
        // Bands starts with the strongest, so index 0 is the top band. The bell's test below
        // relies on the same order.
        var adIcon = sections[0].Node.Add(Kit.Icon("video", Place.Around(Anchor.Right, -14, 22, 66, 66)));
        var bell = screen.Board.Add(new Image(Sprite.Load("minigames/bell"))
        {
            Place = Place.At(Anchor.Top, -8, -76, 150, 118),
        });

        var glove = new Image(Sprite.Load("minigames/glove")) { Place = Place.Around(Anchor.Left, -62, 0, 150, 106) };
        var needle = new Image(new Gloss(Theme.Cream, 4)) { Place = Place.Fill(-8, 3, -12, 3) };
        var marker = scale.Add(new Node("Marker")
        {
            Place = new Place(Anchor.Left, Anchor.Right, Anchor.Center, Vector2.Zero, new(0, 18)),
            Children = [needle, glove],
        });

        // Shared by the press handler, which sets it, and the jab, which reads it. It is null
        // until the first press, hence the fallback to 0 in the shake.
        PowerSection? hit = null;
        var jab = marker.Attach(new Tween(JabSeconds, t =>
        {
            // Stays at 0 during the wind-up, then climbs to 1. Halfway through the blow, at t =
            // 0.6875, it is 0.3125 / 0.625 = 0.5.
            var impact = MathF.Max(0, (t - WindUp) / (1 - WindUp));
            glove.Pose = Pose.Rest.Moved(26 * Ease.ThereAndBack(impact) - 60 * Ease.ThereAndBack(t / WindUp), 0);
            needle.Opacity = 1 - impact;
            screen.Board.Pose = Pose.Rest.Moved(12 * (hit?.Multipler ?? 0) * Ease.Shake(impact), 0);
            bell.Pose = Pose.Rest.Turned(hit == sections[0] ? 28 * Ease.Shake(impact) : 0);
            foreach (var section in sections)
            {
                // At impact 0 each band is fully opaque whichever was hit; at 1 the others have
                // faded to 0.3.
                section.Node.Opacity = section == hit ? 1 : 1 - 0.7f * impact;
                section.Node.Pose = Pose.Rest.Scaled(section == hit ? 1 + 0.12f * Ease.OutBack(impact) : 1, 1);
            }
        }));
        var bouncing = marker.Attach(new BouncingObject(scale, Speed));
        var panel = new PunchMinigamePanel(screen.Close, bouncing, playArea, adIcon, jab, sections);
        playArea.PointerDown += () => hit = panel.SectionUnderMarker;
        // Puts the pieces back to the jab's start when the board is shown again, since the last
        // blow leaves the needle and the other bands faded.
        screen.View.ShowStarted += jab.Reset;
        return screen.View.Attach(panel);
    }

    static List<PowerSection> AddSections(Node scale)
    {
        var (sections, top) = (new List<PowerSection>(), 0f);
        // Each band begins where the one before ended: 0, 0.15, 0.38 and 0.72. The shares must add
        // up to 1 for the last to reach the bottom.
        foreach (var (multiplier, share, color) in Bands)
        {
            var band = scale.Add(new Node("Section")
            {
                Place = new Place(new(0, top), new(1, top += share), Anchor.Center, Vector2.Zero, Vector2.Zero),
                Children =
                [
                    new Image(new Block(color, 14)) { Place = Place.Fill(0, 3, 0, 3) },
                    new Image(new Rays(12)) { Place = Place.Fill(2, 5, 2, 5), Color = color.WithAlpha(0.45f) },
                    new Label(Theme.Caps(46 + 12 * multiplier) with { Uppercase = false }) { Text = $"x{multiplier}" },
                ],
            });
            sections.Add(band.Attach(new PowerSection(multiplier)));
        }

        return sections;
    }
}
