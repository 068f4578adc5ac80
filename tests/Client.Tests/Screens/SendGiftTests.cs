/*
 * Buys offers for another player through the gift form, with sender and recipient sharing one
 * backend. Register creates the recipient's account and gives back its username, and OpenForm sets
 * the quantity on the garlic's row before opening the form. The tests then press the dollar button
 * it returns and check the toast, the requests sent and the sender's balance. The last test
 * reopens the form for a different offer instead of paying.
 */
namespace Gloomkin.Tests;

/// <summary>The form that buys an offer for another player.</summary>
public sealed class SendGiftTests
{
    const string Gifting = "/purchase/gift";

    static uint Dollars => PlayerController.Local.StatsController.Dollar.Amount;

    [Fact]
    public void A_gift_is_paid_for_once_however_often_it_is_pressed_and_reaches_the_other_player()
    {
        using var backend = new TestBackend();
        var setup = new GameSetup { SharedBackend = backend };
        // The friend must exist on the shared backend before the gift is sent. Starting with the
        // same Player again further down opens the same account.
        var friend = Register(setup with { Player = "friend" });
        using (var game = PlayedGame.Start(setup))
        {
            game.Network.Script(Gifting, Fault.Withheld(2));
            var pay = OpenForm(game, amount: 3);
            Assert.True(game.Shows("x24"));
            game.Type(friend);

            game.Press(pay);
            game.Wait(0.5f);
            // The answer is still withheld, so this click lands on the button while the first
            // payment is open.
            game.Click(pay.ScreenRect.Center);
            game.WaitUntil(() => game.Shown("Send Gift") is null);

            Assert.True(game.Says("gift_sent"));
            Assert.Single(game.Network.SentTo(Gifting));
            // Three garlics at 8 cost 24, and 100 - 24 leaves 76. The buyer's own garlic stays at
            // one, as the bought ones go to the friend.
            Assert.Equal((76u, 1u), (Dollars, game.Holding("item_inv_garlic")));
            game.Restart();
            Assert.Equal(76u, Dollars);
        }

        using var other = PlayedGame.Start(setup with { Player = "friend" });
        // Gifts without a sender's id are left out, so the count covers only those sent by a
        // player.
        Assert.Single(DataController.PlayerGifts, gift => gift.fromId != "");
    }

    /// <summary>
    /// An empty recipient leaves the field untouched and null stands for the registered friend.
    /// Thirteen garlics at 8 cost 104, more than the 100 dollars held.
    /// </summary>
    [Theory]
    [InlineData("", 1, "username_required")]
    [InlineData("Nobody", 1, "player_not_found")]
    [InlineData(null, 13, "not_enough_currency")]
    public void A_refused_gift_says_why_and_leaves_the_form_ready(string? recipient, int amount, string toast)
    {
        using var backend = new TestBackend();
        var friend = Register(new() { SharedBackend = backend, Player = "friend" });
        using var game = PlayedGame.Start(new() { SharedBackend = backend });
        game.ExpectErrors("Request ");
        var pay = OpenForm(game, amount);
        if (recipient != "")
            game.Type(recipient ?? friend);

        game.Press(pay);
        game.WaitForText(toast);

        Assert.True(game.CanPress(pay));
        Assert.Equal(100u, Dollars);
    }

    [Fact]
    public void A_form_opened_again_as_it_closes_offers_only_the_currencies_of_the_new_offer()
    {
        // The feather joins the rod's category so that both cells are on screen together, and the
        // ten diamonds make the rod's diamond button pressable.
        using var game = PlayedGame.Start(new()
        {
            Catalogue = catalogue => catalogue.Owning("diamond", 10).Edit("items/investigation.json", items =>
                items.AsArray().Single(item => (string?)item!["name"] == "item_inv_feather")!["category"] = "default"),
        });
        var rod = game.GoToOffer("item_inv_dowsing_rod");
        var feather = Scenes.Root.AllOnScreen<UIShopItem>().Single(cell => cell.Item.name == "item_inv_feather");
        game.PressIn(rod, "Gift");
        var form = game.Shown("Send Gift")!;
        var diamonds = form.Find("Buy diamond")!;
        game.WaitUntil(() => game.CanPress(diamonds));

        game.Press(form.All<Button>().First(button => button.IsBack));
        // Follows the back button at once, while the form is closing. The wait afterwards gives a
        // late close the time to show itself.
        game.PressIn(feather.Node, "Gift");
        game.Wait(1);

        Assert.True(game.IsOpen("Send Gift"));
        Assert.False(diamonds.IsOnScreen);
        Assert.True(game.Shows("x25"));
    }

    static string Register(GameSetup setup)
    {
        using var game = PlayedGame.Start(setup);
        return DataController.Player.username;
    }

    /// <summary>Answers the form's dollar button.</summary>
    static Node OpenForm(PlayedGame game, int amount)
    {
        var row = game.GoToOffer("item_inv_garlic");
        // The stepper starts at one, so an amount of 3 takes two presses.
        for (var chosen = 1; chosen < amount; chosen++)
            game.PressIn(row, "More");
        game.PressIn(row, "Gift");
        return game.Shown("Send Gift")!.Find("Buy dollar")!;
    }
}
