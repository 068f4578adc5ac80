/*
 * Checks what the player's money and experience do when something is charged, boosted or refused.
 * Each test starts a game with the known balances of RoundTest, acts through the player or the
 * buttons, and compares the figures shown or stored.
 */
using BM.ObserverSystem;

namespace Gloomkin.Tests;

public sealed class WalletTests : RoundTest
{
    /// <summary>
    /// 12.5 dollars take 12 of the 100, 5.5 diamonds take all 5, and an unknown currency takes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("dollar", 12.5f, "88", "5")]
    [InlineData("diamond", 5.5f, "100", "0")]
    [InlineData("doubloon", 3, "100", "5")]
    public void A_price_takes_its_whole_part_and_at_most_the_balance_and_is_not_collecting(
        string currency, float price, string dollars, string diamonds)
    {
        using var game = Start();
        var collected = 0;
        GlobalObservable.Register<uint, string>(ObservableEvents.CollectCurrency, (_, _) => collected++);

        game.LocalPlayer.Charge([new() { name = currency, amount = price }]);

        Assert.Equal((dollars, diamonds), (Counter("dollar"), Counter("diamond")));
        Assert.Equal(0, collected);

        string Counter(string name) => ((Label)game.Shown($"{name} balance")!).Text;
    }

    [Fact]
    public void The_power_up_cannot_be_taken_again_until_it_has_run_out()
    {
        using var game = Start();
        Scenes.Root.All<PlayerPowerUpsController>().Single().DoubleCoinsSkill.UpdateRemainingTime(5);
        var dollar = game.LocalPlayer.StatsController.Dollar;

        game.Press("Double Dollars");
        game.AcceptOffer();
        game.Wait(1.5f);
        // Enabling all buttons at once must not free this one while its time runs. Of the 5
        // seconds about 3.5 are left, shown as 00:03.
        InGameUI.SetAllButtonsinteractuable(true);
        Assert.Equal((2u, false, true), (dollar.Booster, game.CanPress("Double Dollars"), game.Shows("00:03")));

        game.WaitUntil(() => game.CanPress("Double Dollars"), limit: 4);
        Assert.Equal(1u, dollar.Booster);
    }

    [Fact]
    public void A_refused_level_up_changes_nothing_and_lets_the_round_go_on()
    {
        using var game = Start(xp: 70);
        game.ExpectErrors("Request ");
        game.Network.Script("levelup", Fault.Error("Refused"), ScriptedNetwork.Always);

        game.Finish(game.LocalPlayer.StatsController.TryLevelUp());
        game.WaitUntil(() => game.Shows(Strings.Get("UI", "something_has_gone_wrong")));
        game.Investigate(Baker);
        game.Release();
        game.Settle();

        // The 15 points above the starting 70 come from the round played after the refusal; the
        // level stays 1.
        Assert.Equal((85u, 1u), (Figures.Now().Xp, Figures.Now().Level));
    }
}
