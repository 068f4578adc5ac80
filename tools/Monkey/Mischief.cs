/*
 * Feeds random input to the running game, one move for each call of Do, chosen from a weighted
 * table. TakeAFancy sets a theme of name parts, which Appeal favours when Aim picks a control, so
 * that a burst can follow a path several screens deep. Time goes by only through the pass
 * callback. One Random makes the choices, so an added, dropped or reordered draw changes the rest
 * of a seed's run.
 */
namespace Gloomkin.Tools;

/// <summary>Everything that can be done to a window, done at random.</summary>
/// <param name="pass">Lets that many seconds go by.</param>
sealed class Mischief(Random random, Trail trail, Coverage coverage, Action<float> pass)
{
    /// <summary>
    /// Type and PressKey share these. Neighbour stands here twice to come up more often, being the
    /// name of a player who exists in the backend.
    /// </summary>
    static readonly string[] Texts =
    [
        Newcomer.Neighbour, Newcomer.Neighbour, "LAMPLIGHTER", "quietnight", "Wren_2", "Night Owl", "x", " ",
        "<color=#f00>{0}</color>", "\"'; --\\", "ñandú", "e\u0301\u200d😀", "שלום", "a\tb\r\n", new('W', 300),
    ];

    static readonly Vector2[] Windows =
        [SteppedHost.Landscape, SteppedHost.Portrait, new(640, 360), new(360, 780), new(1000, 420), new(700, 700)];

    /// <summary>Parts of the names of controls that lead somewhere too deep to be stumbled on often.</summary>
    static readonly string[][] Fancies =
    [
        [], [], ["Map Button", "scenery_", "Scenery"],
        ["Boxes Button", "Buy", "More"], ["Store Button", "Shelf", "Buy"],
        ["Inventory Button", "Inventory Boxes", "Open Box", "Loot Bag", "Open Another"],
        ["Store Button", "Inventory Button", "Characters Tab", "Buy", "Use Character"],
        ["Store Button", "Shelf", "Gift", "Buy"], ["Settings Button", "Code", "Username", "Rename"],
        ["Question", "Catch", "Slot", "Accept Offer"], ["Question", "Catch", "Slot", "Level Up", "Gifts", "Purchase"],
    ];

    /// <summary>
    /// Counted by name, so controls with the same name share a count. It outlives bursts and
    /// relaunches.
    /// </summary>
    readonly Dictionary<string, int> presses = [];
    string[] fancy = [];

    public void TakeAFancy() => fancy = random.Pick(Fancies);

    /// <summary>
    /// The table is rebuilt for each move, since two weights depend on the focus. Without one they
    /// add up to 91 and typing has 1 of them; with one they add up to 214 and typing has 100, about
    /// 47%.
    /// </summary>
    public void Do()
    {
        (string Name, float Weight, Action Do)[] moves =
        [
            ("click", 50, () => Click(Aim())), ("double click", 14, () => Click(Aim(), random.Next(2, 4))),
            ("flurry", 4, Flurry), ("drag", 7, Drag), ("scroll", 7, Scroll), ("Esc", 4, Escape),
            ("type", Input.Focus is null ? 1 : 100, Type), ("key", Input.Focus is null ? 1 : 25, PressKey),
            ("resize", 1, Resize), ("pause", 1, Pause), ("idle", 1, () => pass(random.Between(1, 8))),
        ];
        var move = random.Pick(moves, move => move.Weight);
        coverage.Count("Moves", move.Name);
        move.Do();
    }

    Vector2 Anywhere() => Display.Size * new Vector2(random.Between(-0.02f, 1.02f), random.Between(-0.02f, 1.02f));

    /// <summary>
    /// Falls back on any point, even one just off the screen, when no control is in reach.
    /// </summary>
    Vector2 Aim()
    {
        if (random.OneIn(8) || OrdinaryPlay.InReach() is not [_, ..] controls)
            return Anywhere();

        // A control never picked weighs 11, after one pick 6, after nine 2. A match with the fancy
        // makes the first of these 275, while a back button gets 3.3.
        var target = random.Pick(controls, Appeal);
        presses[target.Name] = presses.GetValueOrDefault(target.Name) + 1;
        return target.ScreenRect.Center;
    }

    // What is new draws it on, and it is slow to leave a screen or the game, or it would never get far into either.
    float Appeal(Node control) => (1 + 10f / (1 + presses.GetValueOrDefault(control.Name))) * control switch
    {
        { Name: "Confirm Deletion" or "Exit Game" } => 0.03f,
        { IsInteractableInHierarchy: false } or Button { IsBack: true } => 0.3f,
        _ => fancy.Any(control.Name.Contains) ? 25 : 1,
    };

    void Click(Vector2 point, int times = 1)
    {
        for (var click = 0; click < times; click++)
        {
            // A gap of 0 steps no frame, so both clicks reach the game within the same one.
            if (click > 0)
                pass(random.Pick(0, 0.02f, 0.12f, 0.3f));
            Note("click", point);
            Input.FeedDown(point);
            pass(random.OneIn(5) ? 0.08f : 0);
            Input.FeedUp(point);
        }
    }

    // Finds the gaps that last a single frame. A slow frame also hands the game several presses together.
    void Flurry()
    {
        // Makes 2 to 39 presses, as the upper bound is exclusive.
        for (var left = random.Next(2, 40); left > 0; left--)
        {
            if (random.OneIn(10))
                Escape();
            else
                Click(Aim());
            // Time passes in whole frames, so 0.001 steps exactly one and 0 steps none.
            pass(random.OneIn(3) ? 0 : 0.001f);
        }
    }

    void Drag()
    {
        var (from, to, steps) = (Aim(), Anywhere(), random.Next(1, 12));
        Note($"drag to {to:F0} from", from);
        Input.FeedDown(from);
        // The counter is a float to keep the division from truncating: 4 steps give 0.25, 0.5,
        // 0.75 and 1, so the last move lands on the target.
        for (var step = 1f; step <= steps; step++)
        {
            Input.FeedMove(Vector2.Lerp(from, to, step / steps));
            pass(0.02f);
        }

        // Now and then the release goes to another window.
        if (!random.OneIn(10))
            Input.FeedUp(to);
    }

    void Scroll()
    {
        var (point, notches) = (Aim(), random.Next(-8, 6));
        Note($"scroll {notches} at", point);
        // The wheel carries no position, so the pointer has to be moved there first.
        Input.FeedMove(point);
        Input.FeedWheel(notches);
    }

    void Escape() => Press(Key.Back);

    void PressKey()
    {
        Application.Platform.Clipboard = random.Pick(Texts);
        Press(random.Pick(Enum.GetValues<Key>()), shift: random.OneIn(3));
    }

    void Type()
    {
        // Three times in four the new text replaces what is there; otherwise it is added.
        if (!random.OneIn(4))
            Press(Key.SelectAll);
        var text = random.Pick(Texts);
        // The trail gets at most 30 characters on a single line, though the whole text is fed.
        trail.NoteMove($"type {text[..Math.Min(text.Length, 30)].ReplaceLineEndings(" ")}");
        Input.FeedText(text);
        pass(0.1f);
        if (!random.OneIn(3))
            Click(Aim(), random.Next(1, 3));
    }

    void Resize()
    {
        // A window passes through absurd sizes, and is left at one that can be played in.
        Become(new(random.Next(1, 1500), random.Next(1, 1500)));
        pass(random.Pick(0, 0.02f, 0.5f));
        Become(random.Pick(Windows));
        coverage.Count("Windows", Display.IsPortrait ? "portrait" : "landscape");

        // The assignment inside the text is what resizes the display, so the note can't be dropped
        // without losing the resize.
        void Become(Vector2 size) => trail.NoteMove($"resize to {Display.Size = size}");
    }

    void Pause()
    {
        trail.NoteMove("pause");
        Application.SetPaused(true);
        pass(random.Pick(0, 0.5f, 4));
        Application.SetPaused(false);
    }

    void Press(Key key, bool shift = false)
    {
        trail.NoteMove($"key {key}");
        Input.FeedKey(key, shift);
    }

    /// <summary>
    /// Must run before the input is fed, to name what lay under the point. The text also enters the
    /// trail's fingerprint.
    /// </summary>
    void Note(string move, Vector2 point) => trail.NoteMove($"{move} {point:F0} {Input.HitTest(point)}");
}
