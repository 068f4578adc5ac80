/*
 * Checks purchases, boxes, codes and gifts through the wire, as a game client would use them. Each
 * test acts through the signed-in player Ann, then reads her books afresh and compares them with
 * sums worked out from the fixed catalogue in RoundNumbers. A new player there has 100 dollars, 5
 * diamonds and 2 garlic, and the expected balances start from those.
 */
namespace Gloomkin.Tests;

public sealed class ShopTests : BackendTest
{
    [Fact]
    public async Task An_offer_is_bought_by_its_id_or_its_name_and_the_reply_says_what_was_charged()
    {
        var offers = (await Ann.Get("/catalogs/stores")).Data["shop"]![0]!["contents"]!;

        var byId = await Ann.Buy((string)offers[0]!["id"]!, amount: 2, price: "diamond");
        var discounted = await Ann.Buy(Garlic, amount: 3);

        Assert.Equal(4, (double)byId.Data["price"]!["total"]!);
        Assert.Equal(12.5, (double)offers[1]!["prices"]![0]!["total"]!);
        Assert.Equal(37.5, (double)discounted.Data["price"]!["total"]!);
        var books = await Ann.Books();
        // Two spades at 2 diamonds leave 5 - 4 = 1. Garlic at 25 less 50% is 12.5, so three cost
        // 37.5; the 62.5 left is held as a whole 63. The garlic adds to the 2 owned at the start,
        // making 5.
        Assert.Equal((63, 1, 2, 5), (books.Dollars, books.Diamonds, books.AmountOf(Spade), books.AmountOf(Garlic)));
    }

    [Fact]
    public async Task A_scenery_needs_its_level_and_what_is_bought_can_then_be_chosen()
    {
        Assert.Equal("Level 2 is required", (await Ann.Buy(Funfair, store: "scenery_store")).Message);

        // A new player has 30 xp and level 1 needs 40; releasing the human adds 15, and 45 is
        // enough to level up.
        await Ann.Play(Release("human"));
        await Ann.LevelUp();
        await Ann.Buy(Funfair, store: "scenery_store");
        await Ann.Buy("character_bram");
        var books = await Ann.Play(
            new { name = "change_scenery", scenery = Funfair },
            new { name = "change_character", character = "character_bram" },
            Release("human"));

        Assert.Equal((Funfair, "character_bram"), ($"{books.Stats["scenery"]}", $"{books.Stats["character"]}"));
    }

    [Fact]
    public async Task A_box_is_used_up_and_gives_different_things_by_their_weights()
    {
        // The shipped box gives up its name so that the entry added below is the one found under
        // it. The host has already started by now, hence the restart.
        Scratch.Replace("boxes.json", "box_inv_small", "box_unused");
        Scratch.Replace("boxes.json", "\n]", $$"""
            , { "name": "{{SmallBox}}", "draws": 2, "minAmount": 1, "maxAmount": 2,
                "weights": { "{{Spade}}": 1, "diamond": 1000000000, "item_inv_magnet": 1000000000 } }]
            """);
        await Restart();
        await Ann.Buy(SmallBox, amount: 40);

        var magnets = new List<int>();
        for (var opened = 0; opened < 40; opened++)
        {
            var loot = (await Ann.OpenBox(SmallBox)).Data["rewards"]!.AsArray()
                .ToDictionary(reward => (string)reward!["name"]!, reward => (int)reward!["amount"]!);
            // A spade weighs 1 against two billion, so it practically never appears. Two draws
            // must then give both other things, since the same thing is not drawn twice in one
            // box.
            Assert.Equal(["diamond", "item_inv_magnet"], loot.Keys.Order());
            magnets.Add(loot["item_inv_magnet"]);
        }

        Assert.Equal([1, 2], magnets.Distinct().Order());
        Assert.Equal(magnets.Sum(), (await Ann.Books()).AmountOf("item_inv_magnet"));
        // All 40 boxes bought have been opened, so one more must be refused.
        Assert.False((await Ann.OpenBox(SmallBox)).Succeeded);
    }

    [Fact]
    public async Task A_code_works_once_for_each_player_however_it_is_typed()
    {
        var bob = await SignIn("bob");

        Assert.True((bool)(await Ann.Redeem(" quiet ")).Data["removesAds"]!);
        Assert.Equal("Code already redeemed", (await Ann.Redeem("QUIET")).Message);
        Assert.True((await bob.Redeem("QUIET")).Succeeded);

        var books = await Ann.Books();
        // Ann's 5 diamonds and one reward of 3 make 8; a second payout would make 11.
        Assert.Equal((8, false), (books.Diamonds, (bool)books.Data["player"]!["isAdsEnabled"]!));
    }

    [Fact]
    public async Task A_gift_is_paid_for_by_its_sender_and_opened_only_by_its_recipient()
    {
        var bob = await SignIn("bob");
        await bob.Rename("Bob");

        await Ann.Give("bOB", Spade, amount: 2);

        var ann = await Ann.Books();
        // Entry 0 is the welcome gift that every new player gets, so Ann's is entry 1. Once it is
        // opened, one gift remains.
        var gift = (await bob.Books()).Gifts[1]!;
        Assert.Equal((40, 0), (ann.Dollars, ann.AmountOf(Spade)));
        Assert.Equal((ann.Username, ann.PlayerId), ($"{gift["from"]}", $"{gift["fromId"]}"));
        Assert.Equal("character_wren", (string?)gift["stats"]!["fromPlayer"]!["character"]);
        Assert.Equal("Gift not found", (await Ann.OpenGift((string?)gift["id"])).Message);
        await bob.OpenGift((string?)gift["id"]);
        var opened = await bob.Books();
        Assert.Equal((2, 1), (opened.AmountOf(Spade), opened.Gifts.Count));
    }
}
