namespace Gloomkin.Scene;

/// <summary>What both minigames have: a tall board beside the suspect, instructions and a way out.</summary>
sealed class MinigameBoard
{
    const float HudHeight = 140;

    /// <param name="playArea">Takes the presses. It covers the whole round, and leaves the navigation alone.</param>
    /// <param name="key">Starts the keys of the title and the instructions.</param>
    public MinigameBoard(Layers layers, string name, Signal shownBy, Node playArea, string key)
    {
        playArea.Place = Theme.Pick(
            Place.Fill(NavigationBar.RailWidth, HudHeight, 0, 0),
            Place.Fill(0, HudHeight, 0, NavigationBar.BarHeight));
        Board = new Node("Board")
        {
            Place = Theme.Pick(
                Place.Around(Anchor.Center, 590, 70, 250, 780),
                Place.At(Anchor.Right, -36, 10, 250, 780)),
            Background = new Plate(28),
        };
        Close = Kit.BackButton(Place.Around(Anchor.TopRight, -22, -30, 80, 76), $"{name}_Close_Button", "close");
        var corner = new Node { Place = Board.Place, Children = [Close] };
        var pieces = new Node { Children = [Instructions(key), Board, corner] };

        // Stands in for the item dock, behind which the hands' sleeves end in portrait.
        var shelf = new Image(new Plate(0))
        {
            Place = Place.Bottom(ItemDock.PortraitTop - NavigationBar.BarHeight, NavigationBar.BarHeight, -30, -30),
            Active = Theme.IsPortrait,
        };
        View = layers.Minigames.Add(new View($"{name}_View", WhenHidden.StaysActive)
        {
            ShownBy = shownBy,
            HiddenBy = MinigamesManager.ExitSignal,
            Transition = Transition.SlideFrom(140, 0),
            Mover = pieces,
            Children = [playArea, shelf, pieces],
        });

        // The round's panels cannot be used meanwhile, and would only crowd the board.
        var clearAway = View.Attach(new Tween(0.15f, t => layers.Round.Opacity = 1 - t));
        View.ShowStarted += clearAway.PlayForwards;
        View.HideStarted += clearAway.PlayBackwards;
    }

    public View View { get; }

    public Node Board { get; }

    public Button Close { get; }

    static Node Instructions(string key) => new("Instructions")
    {
        Place = Theme.Pick(
            Place.Around(Anchor.Center, -580, -130, 420, 220),
            Place.At(Anchor.Bottom, 0, -180, 760, 190)),
        Rotation = Theme.Pick(-2, -1),
        Background = new Paper { Fold = 30 },
        Children =
        [
            Kit.Text(Theme.Sentence(Theme.Pick(30, 34)), Place.Fill(28, 52, 28, 16), $"{key}_hint"),
            Kit.StampedSlip(Kit.StampText($"{key}_title", 40), Place.Around(Anchor.Top, 0, -6, 380, 84)),
        ],
    };
}
