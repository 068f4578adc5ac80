/*
 * Builds the newsreel's view from a story, whose suspect and scenery name the sprites and the
 * headline's key. The constructor lays the parts around the picture's size, and Film and Holes
 * make the moving strip. The film loops by itself, but the countdown's text and the closing are
 * left to the owner, through Countdown and Close.
 */
namespace Gloomkin.Scene;

/// <summary>A strip of old film: one of the county's residents in sepia, a headline and a countdown.</summary>
sealed class NewsreelScreen
{
    const float HolePitch = 90;

    static readonly Color Sepia = Color.Hex(0xF2D2A0);

    public NewsreelScreen(NewsStory story)
    {
        // Title, headline and film are placed from this size. In landscape, half of 720 plus 20
        // puts the headline's centre 380 below the middle, across the picture's lower edge.
        var size = Theme.Pick(new Vector2(1360, 720), new Vector2(860, 1060));
        var title = Kit.StampedSlip(
            Kit.StampText("newsreel_title", 54), Place.Around(Anchor.Center, 0, -size.Y / 2 - 70, 700, 110));
        var lettering = Theme.Heading(50) with { Wraps = true };
        var headline = new Node
        {
            Place = Place.Around(Anchor.Center, 0, size.Y / 2 + 20, size.X + 60, 130),
            Rotation = 1,
            Background = new Paper(),
            Children = [Kit.Text(lettering, Place.Fill(30, 10, 30, 10), $"newsreel_{story.suspect}")],
        };
        Countdown = Kit.Text(Theme.Caps(34), Place.Fill(20, 0, 20, 0));
        var clock = new Node
        {
            Place = Place.At(Anchor.Bottom, 0, -Theme.Pick(14, 120), 640, 64),
            Background = new Plate(Plate.Round),
            Children = [Countdown],
        };
        var corner = Place.At(Anchor.TopRight, -Theme.Margin, Theme.Margin, 96, 90);
        Close = Kit.BackButton(corner, "Close Newsreel", "close");
        // The veil comes first, to lie under the rest and keep input from the game; the close
        // button comes last, to stay on top.
        View = new View("Newsreel", WhenHidden.StaysActive)
        {
            Children = [new Veil(Theme.Ink) { BlocksInput = true }, Film(story, size), title, headline, clock, Close],
        };
    }

    public View View { get; }

    public Label Countdown { get; }

    public Button Close { get; }

    static Node Film(NewsStory story, Vector2 size)
    {
        var star = new Image(Sprite.Load($"suspects/{story.suspect}"))
        {
            Place = Place.At(Anchor.Bottom, 0, -10, size.Y * 0.6f, size.Y * 0.9f),
            Grey = 1,
            Color = Sepia,
        };
        var scratch = new Veil(Theme.Cream.WithAlpha(0.3f)) { Place = Place.Left(3) };
        var holes = Holes(size.Y);
        // Clips its children, so the strolling star and the scratch are cut off at the picture's
        // edge.
        var picture = new Image(Sprite.Load($"sceneries/{story.scenery}"))
        {
            Place = Place.Sized(size.X, size.Y),
            Framing = new Framing(Fit.Cover, new Rect(240, 200, 1440, 1440), CornerRadius: 30),
            Grey = 1,
            Color = new Color(1.7f, 1.45f, 1.1f),
            ClipsChildren = true,
            Children = [star, scratch],
        };
        // The film is 160 wider than the picture, which leaves 80 at either side. The holes take
        // up 20 to 60 of that.
        var film = new Node("Film")
        {
            Place = Place.Around(Anchor.Center, 0, -20, size.X + 160, size.Y + 40),
            Background = new Block(Color.Hex(0x2B2030), 10),
            ClipsChildren = true,
            Children = [holes, picture],
        };
        film.Attach(new Tween(2.5f, Roll) { Loops = true, PlaysOnStart = true });
        return film;

        void Roll(float t)
        {
            // One stroll and six hops to a loop. Both are back at zero when t reaches 1, so the
            // loop shows no seam.
            var (stroll, hop) = (MathF.Sin(t * MathF.Tau), MathF.Abs(MathF.Sin(t * 3 * MathF.Tau)));
            // Runs through ten pitches in a loop: at t = 0.25, 2.5 % 1 is 0.5, a shift of 45. The
            // jump back from a full pitch is unseen because the rows are alike.
            holes.Pose = Pose.Rest.Moved(0, t * 10 % 1 * HolePitch);
            star.Pose = Pose.Rest.Moved(stroll * size.X * 0.14f, -hop * 22);
            // The scratch holds still, then leaps, 22 times a loop. Steps 0, 1 and 2 give
            // fractions 0, 0.618 and 0.236, which look random but need no stored state.
            scratch.Pose = Pose.Rest.Moved(MathF.Floor(t * 22) * 0.618f % 1 * size.X, 0);
        }
    }

    /// <summary>
    /// Starts one pitch above the top, so that no gap opens there when Roll shifts the holes down.
    /// A height of 720 gives ten rows, from -90 to 720.
    /// </summary>
    static Node Holes(float height)
    {
        var holes = new Node();
        for (var y = -HolePitch; y < height + HolePitch; y += HolePitch)
        {
            holes.Add(new Image(new Block(Sepia, 8, 0)) { Place = Place.At(Anchor.TopLeft, 20, y, 40, 50) });
            holes.Add(new Image(new Block(Sepia, 8, 0)) { Place = Place.At(Anchor.TopRight, -20, y, 40, 50) });
        }

        return holes;
    }
}
