/*
 * Fills one shared backend with players, then pictures what the main player sees of them. The main
 * game takes its name first, since every colleague addresses a gift to it. Each colleague plays in
 * a short game of its own, and the main game restarts afterwards, before it opens the gifts and
 * the leaderboard.
 */
namespace Gloomkin.Tools;

/// <summary>Gifts and the leaderboard, on a backend that a few other inspectors have played on.</summary>
sealed class SocialShoot : IShoot
{
    const string Name = "Wren";

    static readonly (string Name, string Character)[] Colleagues =
    [
        ("Montgomery_Wombe", "character_bram"),
        ("Íñigo", "character_ottoline"),
        ("NightOwl77", "character_moss"),
        ("Fig", "character_bram"),
    ];

    public void Run(Studio studio)
    {
        using var backend = new TestBackend(catalogue =>
            catalogue.NewPlayer(xp: 40).Owning("character_bram").Owning("character_ottoline").Owning("character_moss"));
        var setup = studio.Setup with { SharedBackend = backend };
        using var game = PlayedGame.Start(setup);
        game.Rename(Name);
        // The length of the name tells the players apart: 16, 5, 10 and 3 here. A new colleague
        // whose name has one of these lengths would get the same Player value as another.
        foreach (var (name, character) in Colleagues)
            PlayAs(setup with { Player = $"colleague{name.Length}" }, name, character);

        game.Restart().Press("Gifts Button");
        studio.Take(game, "gifts");
        game.Close("Gifts");
        game.Press("Leaderboard Button");
        studio.Take(game, "leaderboard");
    }

    static void PlayAs(GameSetup setup, string name, string character)
    {
        using var colleague = PlayedGame.Start(setup);
        colleague.Rename(name);
        colleague.WaitForQuestions();
        colleague.ChangeCharacter(character);
        // Colleagues with this character skip the investigation and only send their gift.
        if (character != "character_bram")
        {
            colleague.Investigate("human_baker_01");
            colleague.Release();
            colleague.Settle(acceptOffer: character == "character_moss");
        }

        colleague.SendGift("item_inv_garlic", Name);
    }
}
