/*
 * Scripts the server's answer to a garlic purchase, presses the buy button on the shelf, and
 * checks that the client books what the answer states and shows only the general error for
 * refusals about a recipient.
 */
namespace Gloomkin.Tests;

/// <summary>An item shop purchase as the server answers it.</summary>
public sealed class PurchaseAnswerTests
{
    const string Purchase = "/stores/purchase", Garlic = "item_inv_garlic";

    [Fact]
    public void The_answer_and_not_the_shelf_says_what_is_paid_and_given_and_it_may_end_the_adverts()
    {
        using var game = PlayedGame.Start();
        game.Network.Script(Purchase, Fault.Data(new
        {
            rewards = new[] { new { name = Garlic, type = "investigation_item", contentType = "item", amount = 2 } },
            price = new { name = "dollar", type = "currency", contentType = "currency", amount = 5 },
            removesAds = true,
        }));

        game.PressIn(game.GoToOffer(Garlic), "Buy dollar");
        game.DismissReveal();

        // From 100 dollars and one garlic, the answer's price of 5 leaves 95 and its amount of 2
        // makes 3, whereas the shelf's price of 8 would have left 92.
        Assert.Equal((95u, 3u, false), (Figures.Now().Dollars, game.Holding(Garlic), DataController.Player.isAdsEnabled));
    }

    [Theory]
    [InlineData("Player not found")]
    [InlineData("Player to gift is required")]
    public void A_refusal_about_a_recipient_means_nothing_to_a_buyer_for_themselves(string refusal)
    {
        using var game = PlayedGame.Start();
        game.ExpectErrors("Request ");
        game.Network.Script(Purchase, Fault.Error("REFUSED", refusal));

        game.PressIn(game.GoToOffer(Garlic), "Buy dollar");

        game.WaitForText("something_has_gone_wrong");
    }
}
