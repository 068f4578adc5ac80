/*
 * Checks how DataController keeps the player's record in step with the server through journeys,
 * level ups, name changes and reloads, and how local data files are read. Most tests shape the new
 * player in the catalogue, start a run with Play, script faults on the network by a part of the
 * request's path, and then compare DataController's static state with what the server should hold.
 * Play clears the list of sent requests, so counts begin after the start-up. A run started later
 * on the same backend shows what was really saved.
 */
using ApiBrightmoor.DTO;

namespace Gloomkin.Tests;

public class DataControllerTests : BareGameTest
{
    [Fact]
    public void Travelling_fetches_each_scenery_once_and_is_remembered()
    {
        Backend = new(catalogue => catalogue.Owning(Funfair));
        var game = Play();
        var arrivals = new List<string>();
        DataController.OnSceneryUpdated.Subscribe(() => arrivals.Add(DataController.Player.stats.scenery));

        // The start-up has already fetched the street, and the second visit to the funfair uses
        // what the first one fetched, so three journeys make one request.
        foreach (var scenery in new[] { Funfair, Street, Funfair })
            Assert.True(game.Finish(DataController.Instance.ChangeWorld(scenery)));

        Assert.Equal([Funfair, Street, Funfair], arrivals);
        Assert.Single(game.Network.Sent);
        // Quit steps the game until it may exit, whereas Play alone would just dispose of the
        // running game. The next run's suspects then show that it starts in the funfair, where the
        // last journey ended.
        game.Quit();
        Play();
        Assert.Contains(DataController.Suspects!, suspect => suspect.id == "demon_barker_01");
    }

    [Fact]
    public void A_journey_that_fails_tells_its_caller_and_leaves_the_player_where_they_were()
    {
        var game = Play();
        game.ExpectFailedRequests();
        game.ExpectErrors("Error loading scenery data");
        // Three kinds of failure are lined up in order: a page instead of data, an error from the
        // server, and a successful answer with nothing in it. None may move the player.
        game.Network.Script(Funfair, Fault.HtmlPage, times: 3);
        game.Network.Script(Funfair, Fault.Error("Busy"));
        game.Network.Script(Funfair, Fault.Data(new { }));

        Assert.False(game.Finish(DataController.Instance.ChangeWorld(Funfair)));
        Assert.False(game.Finish(DataController.Instance.ChangeWorld(Funfair)));
        Assert.False(game.Finish(DataController.Instance.ChangeWorld(Funfair)));

        Assert.Equal((Street, Street), (DataController.CurrentScenery, DataController.Player.stats.scenery));
    }

    [Fact]
    public void A_level_up_flushes_first_and_keeps_what_the_player_changed_while_it_ran()
    {
        Backend = new(catalogue => catalogue.NewPlayer(xp: 54).Owning("character_bram").Owning(Funfair));
        var game = Play();
        // Both sceneries are visited beforehand, so the journey made during the level up needs no
        // fetch of its own.
        Assert.True(game.Finish(DataController.Instance.ChangeWorld(Funfair)));
        Assert.True(game.Finish(DataController.Instance.ChangeWorld(Street)));
        game.Network.Script("levelup", Fault.Withheld(2));
        // This action is still queued when the level up is asked for, which gives the flush
        // something to send.
        ActionsSyncronizer.AddAction(new PlayerActions.ReleaseSuspect("human_baker_01", ""));

        var levelUp = DataController.PlayerLevelUp();
        game.Wait(1);
        DataController.Instance.ChangeCharacter("character_bram");
        Assert.True(game.Finish(DataController.Instance.ChangeWorld(Funfair)));
        // These counters are raised on the record itself, without a queued action, so the server's
        // answer cannot know of them. They survive only if the answer is merged into the record
        // and does not replace it.
        DataController.Player.stats.askedQuestionsCount++;
        DataController.Player.stats.consecutiveMonstersCaptured++;

        Assert.NotEmpty(game.Finish(levelUp)!.data!.rewards);
        Assert.True(DataController.Player.stats is
        {
            level: 2, character: "character_bram", scenery: Funfair, askedQuestionsCount: 1,
            consecutiveMonstersCaptured: 1,
        });
    }

    [Theory]
    [InlineData("levelup", "lost")]
    [InlineData("username", "lost")]
    [InlineData("levelup", "garbled")]
    [InlineData("username", "garbled")]
    public void A_level_up_or_a_new_name_that_hears_no_answer_takes_the_server_record(string path, string fault)
    {
        Backend = new(catalogue => catalogue.NewPlayer(level: 10, xp: 100_000));
        var game = Play();
        game.ExpectFailedRequests();
        // The server carries out the request in both cases, and only its answer goes missing or is
        // unreadable. A lost answer is scripted three times so that the retries lose theirs too;
        // the level must still rise by just one.
        game.Network.Script(path, fault == "lost" ? Fault.LostAnswer : Fault.Garbled, times: fault == "lost" ? 3 : 1);
        var (level, changes) = (DataController.Player.stats.level, DataController.Player.stats.usernameChanges);

        var unanswered = path == "levelup"
            ? IsNone(DataController.PlayerLevelUp())
            : IsNone(DataController.PlayerChangeUsername("Annabel"));
        // Asked while the other request is still open, this question has to outlast the reload:
        // the count of 1 at the end proves it.
        Ask(1);
        Assert.True(game.Finish(unanswered));
        Assert.True(DataController.Instance.IsReloading);
        game.WaitUntil(() => !game.IsLoading);

        Assert.Equal(
            path == "levelup" ? (level + 1, changes, DataController.Player.username) : (level, changes + 1, "Annabel"),
            (DataController.Player.stats.level, DataController.Player.stats.usernameChanges,
                DataController.Player.username));
        Assert.Equal((2, 1u), (game.ScenesBuilt, DataController.Player.stats.askedQuestionsCount));
    }

    /// <summary>
    /// Turns both response types into a Task&lt;bool&gt;, so that one variable can hold either
    /// request.
    /// </summary>
    static async Task<bool> IsNone<T>(Task<ApiResponse<T>?> request) => await request is null;

    [Fact]
    public void Only_an_accepted_name_replaces_the_record_and_none_is_asked_for_after_a_failed_flush()
    {
        Backend = new(catalogue => catalogue.NewPlayer(level: 10));
        var game = Play();
        game.ExpectFailedRequests();

        Assert.True(game.Finish(DataController.PlayerChangeUsername("Annabel"))!.success);
        Assert.False(game.Finish(DataController.PlayerChangeUsername("?"))!.success);
        Assert.Equal("Annabel", DataController.Player.username);

        game.Network.Script(Sync, Fault.Error("InvalidAction"));
        Ask(1);
        Assert.Throws<OutOfSyncException>(() => game.Finish(DataController.PlayerChangeUsername("Beatrix")));
        // These are the two requests from before the failed flush; the third name was never sent.
        Assert.Equal(2, game.Network.SentTo("username").Count);
    }

    [Theory]
    [InlineData(null, "File Questions not found")]
    [InlineData("[{", "Error loading file Questions: ")]
    public void A_missing_or_broken_data_file_is_logged_and_gives_nothing(string? text, string error)
    {
        // The reader looks for data/Questions.json under the content folder, so the host is given
        // the parent of this folder. With null the folder stays empty; "[{" is JSON that breaks
        // off.
        var folder = Directory.CreateDirectory(Backend.PathOf("content/data"));
        if (text is not null)
            File.WriteAllText(Path.Combine(folder.FullName, "Questions.json"), text);
        using var host = new SteppedHost(options => options with { ContentFolder = folder.Parent!.FullName });
        host.ExpectErrors(error);

        Assert.Null(LocalDataController.GetLocalResource<List<ApiGloomkin.Entities.Question>>(LocalFiles.QUESTIONS));
        Assert.True(host.HasLogged(error));
    }
}
