/*
 * Checks how the server books what players do. A table pairs lists of actions with the experience,
 * dollars, diamonds, streak and diary they should leave, and one theory plays each row and
 * compares all five at once. The other tests follow items, statistics and levels, whose results
 * lie outside that tuple.
 */
using Outcome = (int Xp, int Dollars, int Diamonds, int Streak, string Diary);

namespace Gloomkin.Tests;

public sealed class BookkeepingTests : BackendTest
{
    /// <summary>
    /// The rewards a catch can name, worth 10 dollars and 1 diamond before any booster.
    /// </summary>
    static readonly string[] both = ["dollar", "diamond"];

    // From 30 experience, 100 dollars and 5 diamonds.
    static readonly Dictionary<string, (object[] Actions, Outcome Outcome)> rounds = new()
    {
        ["human released"] = ([Release("human")], (45, 100, 5, 0, "human")),
        ["human released, doubled"] = ([Release("human", "double")], (60, 100, 5, 0, "human")),
        ["human caught"] = ([Catch("human")], (10, 90, 5, 0, "")),
        ["monster released"] = ([Release("ghost")], (0, 40, 4, 0, "")),
        ["monster released, recovered"] = ([Release("ghost", "recover_xp")], (30, 40, 4, 0, "")),
        ["monster caught"] = ([Catch("ghost", ["dollar"], [])], (55, 110, 5, 1, "ghost")),
        ["a reward named twice"] = ([Catch("ghost", ["dollar", "dollar"])], (55, 110, 5, 1, "ghost")),
        ["doubled"] = ([Catch("ghost", both, ["double", "double"])], (55, 120, 7, 1, "ghost")),
        ["dollars doubled"] = ([Catch("ghost", both, ["double_dollars"])], (55, 120, 6, 1, "ghost")),
        ["both boosters"] = ([Catch("ghost", both, ["double", "double_dollars"])], (55, 140, 7, 1, "ghost")),
        ["fight lost"] = ([Catch("ghost"), LoseTo("ghost")], (30, 40, 4, 0, "ghost")),
        ["escape"] = ([Catch("ghost"), Recover("ghost", false)], (55, 100, 5, 0, "ghost")),
        ["escape stopped"] = ([Catch("ghost"), Recover("ghost", true)], (55, 100, 3, 1, "ghost")),
        ["a video pays the third"] = ([.. Enumerable.Repeat(Recover("ghost", true), 3)], (30, 100, 1, 0, "")),
        ["a human keeps the streak"] =
            ([Catch("ghost"), Release("human"), Catch("ghost")], (95, 100, 5, 2, "ghost human")),
        ["floors apply in order"] =
            ([Release("ghost"), Release("ghost"), Catch("ghost", ["dollar"])], (25, 10, 3, 1, "ghost")),
    };

    /// <summary>
    /// Only the names are handed to the theory, which looks up the row itself, so each case is
    /// reported by a readable name.
    /// </summary>
    public static TheoryData<string> Rounds => [.. rounds.Keys];

    /// <summary>
    /// Actions in a row are booked in order, with floors applied after each. In the last one, two
    /// releases take 100 dollars to 40 and then 0, and the catch adds 10; subtracting 120 at once
    /// and flooring at the end would leave 0. Stopping an escape costs 2 diamonds, so three
    /// attempts go from 5 to 3 to 1, and the third, which 1 cannot pay for, takes nothing.
    /// </summary>
    [Theory, MemberData(nameof(Rounds))]
    public async Task Each_outcome_is_booked_as_the_game_books_it(string round)
    {
        var (actions, expected) = rounds[round];

        var books = await Ann.Play(actions);

        Assert.Equal(expected, (books.Xp, books.Dollars, books.Diamonds, books.Streak, books.Diary));
    }

    [Fact]
    public async Task Items_are_used_up_except_the_generic_ones_and_one_use_too_many_is_forgiven()
    {
        // Garlic starts at two and drops to one, while the generic items stay at one however they
        // are used.
        var books = await Ann.Play(Use(Garlic), Use("item_inv_generic_01"), Use("item_atk_generic_01"));
        Assert.Equal([1, 1, 1], new[] { Garlic, "item_inv_generic_01", "item_atk_generic_01" }.Select(books.AmountOf));

        // One is left for two uses. The second is accepted all the same, and the item vanishes
        // from the books rather than staying at zero or below.
        books = await Ann.Play(Use(Garlic), Use(Garlic));
        Assert.DoesNotContain(Garlic, $"{books}");
    }

    [Fact]
    public async Task Statistics_and_achievements_are_kept_across_a_restart()
    {
        await Ann.Play(Ask, Ask, Use(Garlic), Catch("ghost"), Catch("ghost"), Catch("human"), Release("human"));
        var unlock = new { achievement = "ach_catch_1", platform = "custom_id" };
        await Ann.Post("/players/me/achievements/add", unlock);
        // Unlocking again is answered like the first time, but the list read after the restart
        // must hold it once.
        var again = await Ann.Post("/players/me/achievements/add", unlock);

        // Comes after all the play, so what follows can only pass on what was stored.
        await Restart();

        var books = await Ann.Books();
        Assert.Equal(2, books.Questions);
        // Compared as text, so the order of entries and of their keys matters too.
        Assert.Equal("""[{"type":"ghost","count":2,"stars":2},{"type":"human","count":1,"stars":1}]""",
            books.Stats["suspectsCaptured"]!.ToJsonString());
        Assert.Equal("""[{"type":"human","count":1,"stars":1}]""", books.Stats["humansReleased"]!.ToJsonString());
        // Uses are counted by kind of item, not by the item's own name.
        Assert.Equal("""[{"type":"investigation_item","count":1}]""", books.Stats["itemsUsed"]!.ToJsonString());
        Assert.Equal("ach_catch_1", (string?)again.Data["playerAchievemnt"]!["name"]);
        Assert.Equal("ach_catch_1", (string?)Assert.Single(books.Data["achievements"]!.AsArray())!["name"]);
    }

    [Fact]
    public async Task A_level_takes_its_target_and_gives_its_rewards_and_the_last_step_repeats()
    {
        // The starting 30 experience falls short of the first target, 40.
        Assert.False((await Ann.LevelUp()).Succeeded);

        // Fourteen releases at 15 each bring 30 up to 240, and the first level takes 40, leaving
        // 200.
        await Ann.Play([.. Enumerable.Repeat(Release("human"), 14)]);
        var first = (await Ann.LevelUp()).Data;
        Assert.Equal(200, (int)first["player"]!["stats"]!["xp"]!);
        Assert.Equal($$"""{"name":"{{SmallBox}}","type":"bundle_box","contentType":"bundle","amount":1}""",
            first["rewards"]![1]!.ToJsonString());

        await Ann.LevelUp();
        await Ann.LevelUp();
        var books = await Ann.Books();
        // The second and third levels together take the remaining 200. Releasing humans pays no
        // money, so the 7 dollars and 2 diamonds above the starting 100 and 5 come from the
        // levels' rewards.
        Assert.Equal((4, 0, 107, 7), ((int)books.Stats["level"]!, books.Xp, books.Dollars, books.Diamonds));
    }
}
