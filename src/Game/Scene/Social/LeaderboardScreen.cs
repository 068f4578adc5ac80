/*
 * Builds the leaderboard: a fixed plate with the player's own standing, and below it a scrolling
 * list of other places. The controller gets the plate's two labels to fill, the list's content
 * node and Entry, which makes one row. Each row repaints its own medal when its item reports a
 * place, so the controller needs to know nothing of medals.
 */
namespace Gloomkin.Scene;

/// <summary>The Bureau's roll of honour, under a plate that says where the player stands.</summary>
static class LeaderboardScreen
{
    const int MostRows = 50;
    const float StandingHeight = 116;

    public static void Build(Layers layers, Button leaderboardButton)
    {
        var screen = new FolderScreen(layers.Screens, "Leaderboard", Navigation.Leaderboard, "nav_leaderboard");
        screen.AddMotto("ranking_motto");
        var title = Kit.Text(Theme.Caps(46), Place.Fill(140, 0, 400, 0), align: Anchor.Left);
        var position = Kit.Text(Theme.Caps(56) with { Color = Theme.Lamp }, Place.Sized(Place.Auto, 70));
        var caption = Kit.Text(Theme.Note(), Place.Sized(Place.Auto, 44), "ranking_own_place");
        screen.Body.Add(new Node("Standing")
        {
            Place = Place.Top(StandingHeight, 20, 24, 24),
            Background = new Plate { Fill = Theme.Dusk },
            Children =
            [
                Kit.Icon("ranking", Place.Around(Anchor.Left, 72, -4, 112, 112)),
                title,
                new Row { Place = Place.Right(Place.Auto, 36), Spacing = 18, Children = [caption, position] },
            ],
        });

        // The plate starts 20 down and is 116 high, so it ends at 136, and the list begins just
        // below at 142.
        var below = screen.Body.Add(new Node { Place = Place.Fill(0, StandingHeight + 26, 0, 0) });
        screen.View.Attach(new LeaderboardController(title, position, PlayerRows.List(below).Content, Entry)
        {
            leaderboardBtn = leaderboardButton,
            maxContent = MostRows,
        });
    }

    static RankingItem Entry()
    {
        // The distance from the row's right edge to the score pill, which must clear the report
        // button. That button ends at 254 in landscape and at 108 in portrait, against 290 and 126
        // here.
        var scoreEnd = Theme.Pick(290, 126);
        var position = Kit.Text(Theme.Caps(42), Place.Fill(8, 0, 8, 0));
        var medal = new Node { Place = Place.Around(Anchor.Left, 62, 0, 80, 80), Children = [position] };
        // The pill is 190 wide, so a further 230 leaves 40 between it and the name. On the left
        // the portrait ends at 220 and the name starts at 244.
        var name = PlayerRows.Name(Place.Fill(244, 0, scoreEnd + 230, 0));
        var score = Kit.Text(Theme.Caps(38), Place.Fill(56, 0, 18, 0));
        var report = PlayerRows.ReportButton(24);
        var sheet = new Image(new Paper { Color = Theme.Cream });
        var pill = new Node
        {
            Place = Place.At(Anchor.Right, -scoreEnd, 0, 190, 62),
            Background = new Plate(Plate.Round),
            Children = [Kit.Icon("star", Place.Around(Anchor.Left, 14, -2, 76, 76)), score],
        };
        // The sheet comes first so that it lies beneath the rest.
        var row = new Node("Ranking") { Place = Place.Top(116), Children = [sheet, medal, name, pill, report] };
        var portrait = Kit.Portrait(row, Place.Around(Anchor.Left, 170, 0, 100, 100));
        var entry = row.Attach(new RankingItem(position, name, score, portrait, sheet)
        {
            reportButton = report,
            playerColort = Color.White,
            meColor = Theme.Rim,
        });
        // The medal has no background until the first report. Each report sets a new one, so a row
        // that is used again for another place does not keep its old colour.
        entry.OnRanked += place => medal.Background = Medal(place);
        return entry;
    }

    /// <summary>
    /// Places from 4 on get the plain block, and so does 0; the type rules out negatives.
    /// </summary>
    static Drawing Medal(uint place) => place switch
    {
        1 => new Gloss(Theme.Lamp, Theme.InkWidth),
        2 => new Gloss(Theme.Mist, Theme.InkWidth),
        3 => new Gloss(Color.Hex(0xC9773F), Theme.InkWidth),
        _ => new Block(Theme.Dusk, Plate.Round),
    };
}
