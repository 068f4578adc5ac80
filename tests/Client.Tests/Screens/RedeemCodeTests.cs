/*
 * Redeems codes through the settings and checks what they pay, which requests go out, and what the
 * field and the log show afterwards.
 */
namespace Gloomkin.Tests;

/// <summary>Codes, typed into the settings and judged by the real backend.</summary>
public sealed class RedeemCodeTests
{
    const string Redeeming = "/codes/redeem";

    [Fact]
    public void A_code_pays_once_and_a_refused_one_stays_in_the_field_with_a_reason()
    {
        using var game = PlayedGame.Start();
        game.ExpectErrors("Request ");

        Assert.True(game.RedeemCode("LAMPLIGHTER"));
        Assert.False(game.RedeemCode("LAMPLIGHTER"));
        game.WaitForText("code_already_redeemed");
        Assert.False(game.RedeemCode("OPENSESAME"));
        game.WaitForText("invalid_code");

        var figures = Figures.Now();
        Assert.Equal((10u, 2u), (figures.Diamonds, game.Holding("item_def_cup_of_tea")));
        game.Restart();
        Assert.Equal(figures, Figures.Now());
        // Neither the accepted nor the refused code may reach the log, not even through the
        // request errors expected above.
        Assert.False(game.HasLogged("LAMPLIGHTER") || game.HasLogged("OPENSESAME"));
    }

    [Fact]
    public void A_code_without_rewards_is_sent_once_after_the_queue_and_shows_no_reveal()
    {
        using var game = PlayedGame.Start();
        game.Ask();
        game.OpenSettings("Codes");
        game.Network.Script(Redeeming, Fault.Withheld(2));
        // Counted before the first press, so a request sent for the still empty field would turn
        // up in the list below.
        var sentBefore = game.Network.Sent.Count;

        game.Press("Redeem Code");
        game.Wait(0.4f);
        var field = game.Fill("Code Field", "QUIETNIGHT");
        game.PressKey(Key.Enter);
        game.Wait(0.4f);
        // The redeeming answer is withheld for two seconds, so this Enter and the click after it
        // come while the first request is open, and neither may send another.
        game.PressKey(Key.Enter);
        game.Click(game.Shown("Redeem Code")!.ScreenRect.Center);
        game.WaitUntil(() => field.Text == "");
        game.Wait(1);

        Assert.Equal(
            ["/gloomkin/sync/actions", "/catalogs/codes/redeem"],
            game.Network.Sent.Skip(sentBefore).Select(request => request.Path));
        Assert.False(game.IsRevealing || DataController.Player.isAdsEnabled);
    }
}
