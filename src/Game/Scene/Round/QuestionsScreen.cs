/*
 * Builds the view of the questions phase: a stamped prompt and a column for the cards. The cards
 * are not made here; Build passes Card to the panel as a factory, and the panel supplies the index
 * that sets a card's number, tilt and pin.
 */
namespace Gloomkin.Scene;

/// <summary>Three pinned index cards, beside the suspect or below it.</summary>
static class QuestionsScreen
{
    static readonly Color[] Pins = [Theme.Red, Theme.Teal, Theme.Violet];

    public static QuestionsPanel Build(Node parent)
    {
        var (view, body) = RoundScene.PhaseView(parent, RoundSignals.Questions);
        body.Add(Kit.StampedSlip(Kit.StampText("ask_one_question"), Theme.Pick(
            Place.At(Anchor.BottomRight, -84, -596, 450, 90),
            Place.At(Anchor.Top, 0, RoundScene.Top + 50, 520, 96))));
        // The height is automatic and the anchor is at the bottom, so the column grows upwards as
        // cards are added.
        var cards = body.Add(new Column("Cards")
        {
            Spacing = Theme.Pick(36, 20),
            Place = Theme.Pick(
                Place.At(Anchor.BottomRight, -40, -46, 540, Place.Auto),
                Place.At(Anchor.Bottom, 0, -NavigationBar.BarHeight - 26, 1000, Place.Auto)),
        });
        return view.Attach(new QuestionsPanel(cards, Card));
    }

    static UI_Question Card(int index)
    {
        var style = Theme.Sentence(Theme.Pick(33, 36)) with { Font = Font.Bold, LineHeight = 1.2f };
        // The text starts at 128, clear of the number's disc, which spans 20 to 92, and of the
        // margin line at 110. It has no words until UI_Question sets them.
        var question = Kit.Text(style, Place.Fill(128, 12, 24, 8), align: Anchor.Left);
        var number = new Label(Theme.Caps(44)) { Text = $"{index + 1}" };
        // Tilt and pin follow from the index, so that neighbours differ: cards 0, 1 and 2 lean
        // -1.2, 1.2 and -1.2 in landscape, with pins at 20, -4 and -28. A fourth card would take
        // the first pin's colour again.
        var face = new Node
        {
            Rotation = (index % 2 == 0 ? -1 : 1) * Theme.Pick(1.2f, 0.4f),
            Background = new Paper { Fold = 28, MarginLine = 110 },
            Children =
            [
                new Node
                {
                    Place = Place.At(Anchor.Left, 20, 0, 72, 72),
                    Background = new Block(Theme.Dusk, Plate.Round, 5),
                    Children = [number],
                },
                new Image(new Gloss(Pins[index % Pins.Length], 4))
                {
                    Place = Place.Around(Anchor.Top, 20 - 24 * index, 0, 26, 26),
                },
                question,
            ],
        };
        var button = Kit.Pressable($"Question {index + 1}", Place.Top(Theme.Pick(144, 112)), face);
        return button.Attach(new UI_Question(question, button));
    }
}
