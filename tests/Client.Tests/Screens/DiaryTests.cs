/*
 * Follows a suspect from the round into the diary: which verdict colours a portrait, when the
 * unlocking is announced, and how pages and files open. The tests play through PlayedGame and then
 * read the scene, with InColour turning the entries into a list of earned suspects. A restart in
 * the verdict test separates what the client shows from what the server has kept.
 */
namespace Gloomkin.Tests;

public sealed class DiaryTests
{
    const string Baker = "human_baker_01", Vampire = "vampire_dandy_01";

    [Theory]
    [InlineData(Baker, false, true)]
    [InlineData(Baker, true, false)]
    [InlineData(Vampire, true, true)]
    [InlineData(Vampire, false, false)]
    public void Only_the_right_verdict_earns_a_portrait_here_and_on_the_server(string suspect, bool caught, bool earned)
    {
        using var game = PlayedGame.Start();
        // A portrait is earned by releasing the human or catching the vampire; the other two
        // verdicts must leave the diary without any coloured entry.
        string[] expected = earned ? [suspect] : [];

        game.Investigate(suspect);
        if (caught)
        {
            game.Catch();
            game.WaitUntil(() => game.CanAttack);
            game.Suspect.LivingEntity.Initialize(1);
            game.Fight();
        }
        else
        {
            game.Release();
        }

        game.Settle();
        Assert.Equal(expected, InColour());
        // The restarted game has to load its diary again, so the second check fails if the
        // portrait was only coloured locally.
        game.Restart();
        Assert.Equal(expected, InColour());
    }

    [Fact]
    public void A_portrait_is_announced_only_the_first_time()
    {
        using var game = PlayedGame.Start();
        var diary = Scenes.Root.All<DiaryLog>().Single();
        var baker = DataController.Suspects!.Single(suspect => suspect.id == Baker);

        // The same suspect is unlocked twice and only the first pass may speak. The wait gives the
        // first message time to go, so that the second pass does not read it by mistake.
        foreach (var announced in new[] { true, false })
        {
            diary.TryUnlockingSuspect(baker);
            Assert.Equal(announced, game.Says("suspect_unlocked"));
            game.Wait(4);
        }
    }

    [Fact]
    public void The_diary_opens_at_its_first_page_then_where_it_was_left_and_a_file_can_be_read_until_the_fight()
    {
        const string Harbour = "scenery_foggy_harbour", Entry = "Diary undead_bosun_01";
        using var game = PlayedGame.Start(new() { Catalogue = c => c.NewPlayer(scenery: Harbour) });
        game.Investigate("human_diver_01");

        game.Press("Diary Button");
        // The bosun's entry belongs to the harbour's page, so its absence shows that the diary
        // opened at the first page although the player is at the harbour.
        Assert.Null(game.Shown(Entry));
        Assert.NotNull(game.Shown($"Diary {DataController.SuspectsSceneryDiary[0].suspects[0]}"));
        game.Press($"Diary {Harbour}");
        game.Press(Entry);
        Assert.True(game.Shows("Joss Barnacle, 158"));
        game.Press("Close");
        game.Press("Back");

        game.Catch();
        game.Press("Diary Button");
        // Pressed without choosing the harbour again, which works only if the diary reopened at
        // the page where it was left.
        game.Press(Entry);
        Assert.True(game.Says("end_the_battle_desc"));
        Assert.False(game.IsOpen("Diary Details"));
        // WaitUntil returns the time it waited, so the refused entry must stay unpressable for
        // about two seconds and then recover.
        Assert.InRange(game.WaitUntil(() => game.CanPress(Entry)), 1.9f, 2.1f);
    }

    /// <summary>
    /// Single makes the query throw if an entry has no image drawn from a sprite, or more than one.
    /// </summary>
    static IEnumerable<string> InColour() =>
        from entry in Scenes.Root.All<DiaryLogPanelItem>()
        where entry.Node.All<Image>().Single(image => image.Drawing is Sprite).Color == Color.White
        select entry.Suspect;
}
