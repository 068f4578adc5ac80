/*
 * Plays events into a running game and checks which achievements the player then owns. Most checks
 * go through Earns, which first sends a near miss that must change nothing and then a hit that
 * must add exactly one name. Events are sent through GlobalObservable, as the local functions and
 * Catch do, with statistics or the wallet changed where a rule reads them. Restarts and a scene
 * reload check that progress and ownership survive without being counted twice.
 */
using ApiGloomkin.Entities;
using BM.ObserverSystem;

namespace Gloomkin.Tests;

public sealed class AchievementTrackingTests : IDisposable
{
    const string Report = "/achievements/add";

    readonly PlayedGame game = PlayedGame.Start();

    /// <summary>
    /// Sorted, so two readings can be compared whatever order the achievements are stored in.
    /// </summary>
    static IEnumerable<string> Owned => DataController.PlayerAchievements.Select(owned => owned.name).Order();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_is_earned_by_its_own_event_and_not_by_a_near_miss()
    {
        // All the pairs share one player, so their order matters: a hit that also met a later rule
        // would add two names and fail, and a later pair could no longer earn its own.
        var (stats, wallet) = (DataController.Player.stats, PlayerController.Local.StatsController);
        Earns("ach_ask_10", miss: () => Ask(9), hit: () => Ask(10));
        Earns("ach_streak_3", miss: () => Streak(2), hit: () => Streak(3));
        Earns("ach_diamonds_50", miss: () => wallet.Dollar.Amount = 999, hit: () => wallet.Diamond.Amount = 50);
        Earns("ach_lose_battle", miss: () => Lose("human"), hit: () => Lose("ghost"));
        Earns("ach_use_garlic", miss: () => Garlic("ghost"), hit: () => Garlic("vampire"));
        Earns("ach_unlock_harbour", miss: () => Unlock("lantern_street"), hit: () => Unlock("foggy_harbour"));
        Earns("ach_no_items", miss: () => { }, hit: Discover);
        // A human with five stars earns only this one, so humans must count neither as a caught
        // monster nor towards the five-star achievement.
        Earns("ach_catch_human", miss: () => { }, hit: () => Catch("human", stars: 5));
        Earns("ach_catch_1", miss: () => Catch("human"), hit: () => Catch("demon"));
        Earns("ach_catch_five_stars", miss: () => Catch("demon", stars: 4), hit: () => Catch("ghost", stars: 5));

        var earned = Owned.ToList();
        game.Restart();
        Assert.Equal(earned, Owned);

        // The assignment is evaluated as an argument, so the statistic already holds the new count
        // when the event reaches its listeners.
        void Ask(uint count) => GlobalObservable.Send(ObservableEvents.AskQuestion, stats.askedQuestionsCount = count);
        void Streak(uint length) => GlobalObservable.Send(
            ObservableEvents.ConsecutiveCaptureMonsters, stats.consecutiveMonstersCaptured = length);
        void Discover() => GlobalObservable.Send(ObservableEvents.DiscoverMonsterWithoutItems);
        void Lose(string type) => GlobalObservable.Send(ObservableEvents.LoseBattle, type);
        void Garlic(string type) => GlobalObservable.Send(ObservableEvents.UseItem, "item_inv_garlic", type);
        void Unlock(string scenery) => GlobalObservable.Send(ObservableEvents.UnlockScenery, $"scenery_{scenery}");
    }

    [Fact]
    public void Catches_count_on_from_the_record_and_only_once_after_a_reload()
    {
        // These three catches go into the player's record as actions, without the event that the
        // tracker hears.
        for (var i = 0; i < 3; i++)
            ActionsSyncronizer.AddAction(new PlayerActions.CatchSuspectSuccess("vampire_dandy_01", [], []));
        game.Finish(ActionsSyncronizer.SendActions());
        var before = PlayerController.Local;
        DataController.Instance.ReloadScene();
        // Waits for loading to begin before waiting for it to end; the second wait alone could be
        // satisfied before the reload has started.
        game.WaitUntil(() => game.IsLoading);
        game.WaitUntil(() => !game.IsLoading);
        Assert.NotSame(before, PlayerController.Local);

        Earns("ach_catch_1", miss: () => { }, hit: () => Catch("ghost"));
        // The vampire achievement falls at the fifth catch: 3 on record, 1 as the miss and 1 as
        // the hit. If the reload left a second listener behind, the miss would count twice, reach
        // 5 and earn it too early.
        Earns("ach_catch_vampire", miss: () => Catch("vampire"), hit: () => Catch("vampire"));
    }

    [Fact]
    public void A_refused_report_leaves_the_achievement_to_be_earned_after_the_next_start_and_never_again()
    {
        game.ExpectErrors("Request ");
        game.Network.Script(Report, Fault.Error("Refused"));
        Catch("human");
        game.Wait(1);
        Assert.Empty(Owned);

        game.Restart();
        Earns("ach_catch_human", miss: () => { }, hit: () => Catch("human"));
        game.Restart();
        Catch("human");
        game.Wait(1);
        // One report was refused and one accepted. The catch after the second restart must not
        // send a third.
        Assert.Equal(2, game.Network.SentTo(Report).Count);
    }

    static void Catch(string type, uint stars = 1) => GlobalObservable.Send(
        ObservableEvents.SuspectCaptured, new ScenerySuspets.Suspect { type = type, stars = stars });

    void Earns(string achievement, Action miss, Action hit)
    {
        var before = Owned.ToList();
        miss();
        game.Wait(0.2f);
        Assert.Equal(before, Owned);
        hit();
        game.Wait(0.2f);
        Assert.Equal([achievement], Owned.Except(before));
    }
}
