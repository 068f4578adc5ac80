/*
 * Checks who walks in as the next suspect, at two depths. The first tests build a SuspectChoice
 * over the small Cast and a hand-made Scenery, and Visitors turns many draws into one sorted line
 * of the distinct pairs seen. The others play a whole game through PlayedGame, some with a bent
 * catalogue, to see what becomes of a suspect that is drawn, has no body or is replaced. Errors
 * that a test provokes on purpose are announced through ExpectErrors.
 */
using System.Text.Json.Nodes;
using ApiGloomkin.Entities.Characters;
using Suspect = ApiGloomkin.Entities.ScenerySuspets.Suspect;

namespace Gloomkin.Tests;

public sealed class SuspectChoiceTests
{
    /// <summary>
    /// The retired suspect is the only one not active, and no expected line names it. The mayor is
    /// the only special one, and appears just as itself.
    /// </summary>
    static readonly List<Suspect> Cast =
    [
        new() { id = "baker", type = "human", isActive = true },
        new() { id = "sweep", type = "human", isActive = true },
        new() { id = "retired", type = "human" },
        new() { id = "candle", type = "ghost", isActive = true },
        new() { id = "crier", type = "ghost", isActive = true },
        new() { id = "mayor", type = "ghost", isActive = true, isSpecial = true },
    ];

    /// <summary>
    /// In an expected line "baker" came as itself and "baker/sweep" is the baker disguised as the
    /// sweep. With odds 1, 0, 1 both ghosts take a human face, and humans stay among humans, which
    /// leaves the baker only the sweep.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, "baker candle crier mayor sweep")]
    [InlineData(1, 0, 0, "baker/sweep candle/crier crier/candle mayor sweep/baker")]
    [InlineData(1, 0, 1, "baker/sweep candle/baker candle/sweep crier/baker crier/sweep mayor sweep/baker")]
    [InlineData(1, 1, 0, "baker/candle baker/crier candle/crier crier/candle mayor sweep/candle sweep/crier")]
    public void Disguises_follow_the_odds_and_are_never_of_oneself_nor_by_or_of_a_special(
        float disguise, float asMonster, float asHuman, string visitors)
    {
        using var host = new SteppedHost();
        Assert.Equal(visitors, Visitors(new SuspectChoice(Scenery(disguise, asMonster, asHuman), Cast)));
    }

    [Fact]
    public void A_cast_too_small_for_its_scenery_is_logged_and_still_yields_a_suspect()
    {
        using var host = new SteppedHost();
        host.ExpectErrors("has no");

        // Cast[..1] holds just the baker. A draw of type ghost finds nobody and falls back on him,
        // and the certain disguise finds no other face, so he comes as himself: "baker", not a
        // pair.
        Assert.Equal("baker", Visitors(new SuspectChoice(Scenery(1, 0.5f, 0.5f), Cast[..1])));
        Assert.True(host.HasLogged("no suspect of type ghost") && host.HasLogged("no disguise"));
    }

    [Fact]
    public void Only_the_first_suspect_of_an_installation_is_the_fixed_one()
    {
        using var game = PlayedGame.Launch();
        // Set between launch and loading, so that the game finds the tutorial not yet done when it
        // picks its first suspect.
        Settings.SetInt(TutorialPrefs.FIRST_SUSPECT_TUTORIAL, 0);

        game.FinishLoading().WaitForQuestions();
        Assert.Equal("animatronic_vuzazi_figma_01", game.Suspect.FakeSuspect.id);
        game.Restart().WaitForQuestions();

        // The log spans both rounds, so a single line proves that the restart did not spawn the
        // fixed suspect again.
        Assert.Single(game.Logged, line => line.Message.Contains("Spawning suspect tutorial"));
    }

    [Fact]
    public void A_suspect_drawn_without_a_body_is_logged_and_another_walks_in()
    {
        const string Street = "scenery_lantern_street", Baker = "human_baker_01", Nobody = "human_nobody_01";
        using var game = PlayedGame.Start(new()
        {
            Catalogue = catalogue => catalogue
                .Edit("sceneries.json", sceneries =>
                {
                    // No disguises and humans only: a draw can then give just the baker or his
                    // bodiless copy.
                    var street = sceneries.AsArray().Single(scenery => (string?)scenery!["name"] == Street)!;
                    (street["disguiseProbability"], street["typeWeights"]) = (0, new JsonObject { ["human"] = 1 });
                })
                .Edit($"suspects/{Street}.json", suspects =>
                {
                    var baker = suspects.AsArray().Single(suspect => (string?)suspect!["id"] == Baker)!;
                    // A JSON node can have only one parent, so the second suspect must be a copy;
                    // renaming it also leaves the baker's own record alone.
                    var nobody = baker.DeepClone();
                    nobody["id"] = Nobody;
                    suspects.AsArray().Clear();
                    suspects.AsArray().Add(baker.DeepClone());
                    suspects.AsArray().Add(nobody);
                }),
        });
        game.ExpectErrors($"item with id {Nobody} not found");

        // Which of the two is drawn is chance, so rounds are replayed until the bodiless one has
        // been logged. The bound ends the loop if that never happens, and the assertion on the log
        // then fails.
        for (var round = 0; round < 20 && !game.HasLogged(Nobody); round++)
        {
            game.WaitForQuestions();
            DataController.OnSceneryUpdated.Raise();
        }

        // The loop may stop right after the failed draw, before the replacement has reached its
        // questions.
        game.WaitForQuestions();
        Assert.True(game.HasLogged(Nobody));
        Assert.Equal(Baker, game.Suspect.Suspect.id);
    }

    [Fact]
    public void A_monster_whose_own_body_is_missing_keeps_its_disguise_and_the_fight_goes_on()
    {
        const string Street = "scenery_lantern_street", Baker = "human_baker_01", Nobody = "vampire_nobody_01";
        using var game = PlayedGame.Start(new()
        {
            Catalogue = catalogue => catalogue.Edit($"suspects/{Street}.json", suspects =>
            {
                var nobody = suspects.AsArray().Single(suspect => (string?)suspect!["id"] == "vampire_dandy_01")!
                    .DeepClone();
                // The copy keeps the dandy's fields, but no body exists under its new id.
                nobody["id"] = Nobody;
                suspects.AsArray().Add(nobody);
            }),
        });
        game.ExpectErrors($"item with id {Nobody} not found");
        game.Investigate(Nobody, disguisedAs: Baker);

        game.Catch();
        game.Fight();
        Assert.Equal(Baker, game.Suspect.FakeSuspect.id);
        game.Settle();

        // Shows that the missing body was really looked for; without it the test could pass with
        // the fight never reaching that step.
        Assert.True(game.HasLogged(Nobody));
    }

    [Fact]
    public void A_suspect_that_is_replaced_is_no_longer_the_local_one_when_its_end_is_announced()
    {
        using var game = PlayedGame.Start();
        game.WaitForQuestions();
        var locals = new List<SuspectController?>();
        // Current is read at the moment of the announcement, not afterwards, when the new suspect
        // would already have taken the place.
        SuspectController.OnDestroyed.Subscribe(() => locals.Add(Singleton<SuspectController>.Current));

        game.Meet("human_baker_01");

        Assert.Null(Assert.Single(locals));
    }

    static Scenery Scenery(float disguise, float asMonster, float asHuman) => new()
    {
        customData = new()
        {
            disguiseProbability = disguise,
            humanDisguisedAsMonsterProbability = asMonster,
            monsterDisguisedAsHumanProbability = asHuman,
            typeWeights =
                [new() { type = "human", weight = 1 }, new() { type = "demon" }, new() { type = "ghost", weight = 1 }],
        },
    };

    /// <summary>
    /// Undisguised pairs hold the same suspect twice and print one id. The draws are random, so 300
    /// are taken to meet every possible pair: with even draws candle/baker has a chance of 1/2 ×
    /// 1/3 × 1/2 = 1/12, and missing it 300 times is a matter of about 5 in a trillion.
    /// </summary>
    static string Visitors(SuspectChoice choice) => string.Join(' ', Enumerable.Range(0, 300)
        .Select(_ => choice.Draw())
        .Select(pair => pair.Real == pair.Fake ? pair.Real.id : $"{pair.Real.id}/{pair.Fake.id}")
        .Distinct()
        .Order());
}
