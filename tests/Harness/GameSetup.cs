namespace Gloomkin.Harness;

/// <summary>The state in which a <see cref="PlayedGame"/> finds its machine and its account.</summary>
public sealed record GameSetup
{
    /// <summary>Nothing accepted and no tutorial seen.</summary>
    public static GameSetup NewInstallation => new() { TermsAccepted = false, TutorialsSeen = false };

    public Vector2 ScreenSize { get; init; } = SteppedHost.Landscape;

    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;

    /// <summary>When pictures are painted: on the steps, unless given another pace, such as the window's.</summary>
    public IPaintingPace? PaintingPace { get; init; }

    public bool TermsAccepted { get; init; } = true;

    public bool TutorialsSeen { get; init; } = true;

    /// <summary>Changes the catalogue of the game's own backend, such as what a new player has.</summary>
    public Action<CatalogueCopy>? Catalogue { get; init; }

    /// <summary>A backend shared with other players, in place of one of its own.</summary>
    public TestBackend? SharedBackend { get; init; }

    /// <summary>Tells apart the players of a shared backend.</summary>
    public string Player { get; init; } = "first";

    /// <summary>Whether videos are the game's own newsreels, in place of the device's scripted ones.</summary>
    public bool Newsreels { get; init; }
}
