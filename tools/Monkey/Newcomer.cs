namespace Gloomkin.Tools;

/// <summary>The backend and the machine that a seed starts with.</summary>
static class Newcomer
{
    /// <summary>Another player of the same backend, to send gifts to and be ranked beside.</summary>
    public const string Neighbour = "Neighbour";

    /// <param name="rich">Mischief earns little, so some accounts start where there is more to break.</param>
    public static PlayedGame Launch(Random random, bool rich)
    {
        var backend = new TestBackend(rich ? Enrich : null);
        using (var neighbour = PlayedGame.Start(new() { SharedBackend = backend, Player = Neighbour }))
        {
            neighbour.DismissNamePrompt();
            neighbour.Rename(Neighbour);
        }

        return PlayedGame.Launch(GameSetup.NewInstallation with
        {
            SharedBackend = backend,
            Seed = random.Next(1_000_000),
            Newsreels = true,
            ScreenSize = random.Pick(SteppedHost.Landscape, SteppedHost.Portrait),
            Language = random.Pick("en", "es"),
        });

        void Enrich(CatalogueCopy catalogue) => catalogue
            .NewPlayer(xp: 4000, level: random.Pick(2u, 7u, 12u))
            .Owning("dollar", random.Pick(800u, 30_000u))
            .Owning("diamond", random.Pick(10u, 400u))
            .Owning("box_atk_small", 10)
            .Owning("scenery_manor_graveyard");
    }
}
