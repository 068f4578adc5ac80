/*
 * Checks how an investigation item raises the human or the monster bar, first on Evidence alone
 * and then through the panel in a played round. Raise decides which bar moves and returns its new
 * progress, which the caller puts into the next Evidence. The played rounds add what surrounds
 * that: disguises, used-up items, bars that start empty for each suspect, and the scrolling item
 * bar.
 */
using ApiGloomkin.Entities;
using BM.Core;

namespace Gloomkin.Tests;

public sealed class InvestigationTests : RoundTest
{
    /// <summary>
    /// The item is worth 40 percent. A true lead can go up to 1, a false one only to 0.9: in the
    /// fourth row the vampire's human bar goes from 0.7 to 0.9 instead of 1.1. If the false bar is
    /// already at 0.9 the true one rises instead, as in the fifth row, where the monster bar goes
    /// from 0.2 to 0.6. With the "value" type, odds of 0 point to human and odds of 1 to monster.
    /// </summary>
    [Theory]
    [InlineData("vampire", "monster", 0, 0.2f, 0.2f, 0.2f, 0.6f)]
    [InlineData("human", "monster", 0, 0.2f, 0.2f, 0.6f, 0.2f)]
    [InlineData("vampire", "human", 0, 0.2f, 0.2f, 0.6f, 0.2f)]
    [InlineData("vampire", "value", 0, 0.7f, 0.2f, 0.9f, 0.2f)]
    [InlineData("vampire", "value", 0, 0.9f, 0.2f, 0.9f, 0.6f)]
    [InlineData("human", "value", 1, 0.2f, 0.7f, 0.2f, 0.9f)]
    [InlineData("human", "value", 1, 0.8f, 0.9f, 1, 0.9f)]
    public void A_false_lead_stops_short_of_proof(
        string type, string oddsType, float odds, float human, float monster, float humanAfter, float monsterAfter)
    {
        using var host = new SteppedHost();

        var (raisesMonster, progress) = new Evidence(human, monster).Raise(Item(oddsType, odds, 40), new() { type = type });

        Assert.Equal(monsterAfter != monster, raisesMonster);
        Assert.Equal(raisesMonster ? monsterAfter : humanAfter, progress, 0.0001f);
    }

    [Fact]
    public void A_certain_lead_throws_no_dice()
    {
        float first;
        using (new SteppedHost())
            first = Dice.Value;

        using var host = new SteppedHost();
        new Evidence(0, 0).Raise(Item("value", 1, 40), new() { type = "human" });

        // Hosts start the dice alike, so the first number of the second host matches only if Raise
        // has drawn none.
        Assert.Equal(first, Dice.Value);
    }

    [Fact]
    public void Percentages_that_add_up_to_a_hundred_fill_the_bar()
    {
        using var host = new SteppedHost();
        var evidence = new Evidence(0, 0);

        foreach (var percent in new uint[] { 2, 78, 20 })
        {
            var (_, progress) = evidence.Raise(Item("monster", 0, percent), new() { type = "vampire" });
            evidence = evidence with { Monster = progress };
        }

        // Compared without a tolerance: hundredths have no exact float form, so a plain sum of
        // such steps can end just beside 1 and leave the bar not quite full.
        Assert.Equal(1, evidence.Monster);
    }

    static InvestigationItem Item(string oddsType, float odds, uint percent) => new()
    {
        customData = new()
        {
            monsterProbability = new() { type = oddsType, value = odds },
            entityEffectiveness = [new() { name = "default", values = [percent] }],
        },
    };

    [Fact]
    public void Items_see_through_a_disguise_and_the_bars_are_empty_for_the_next_suspect()
    {
        using var game = Start();
        var panel = InGameUI.InvestigationPanel;
        game.Investigate(Vampire, disguisedAs: Baker);

        game.UseItem(InvestigationInventoryPanel.GENERIC_TOOL_ID);
        game.Press("MagnifyingGlass_Close_Button");
        game.UseItem(Garlic);
        Assert.False(game.CanPress("Release"));
        // UsedItems is 1 since the magnifier was closed before it was used; Garlic alone fills the
        // monster bar.
        Assert.Equal(
            (0f, 1f, 1u), (panel.HumanProgress, panel.MonsterProgress, PhaseController.ResearchPhase.UsedItems));
        Assert.True(game.Shows("100%"));
        Assert.Null(panel.InvestigationInventoryPanel.FindSlot(Garlic));
        game.Release();
        game.Settle();

        game.Investigate(Baker);
        Assert.False(game.Shows("100%"));
        game.UseMagnifier();
        game.WaitUntil(() => game.CanPress("Release"));
        // One use of the magnifier moves a single bar from zero, so a total above 1 would show
        // leftovers from the vampire.
        Assert.InRange(panel.HumanProgress + panel.MonsterProgress, 0.01f, 1);
        Assert.Contains("item_inv_generic_01 x1", Kept(game).Items);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_bar_scrolls_from_its_tool_to_its_way_to_the_shop(bool portrait)
    {
        using var game = PlayedGame.Start(new GameSetup
        {
            ScreenSize = portrait ? SteppedHost.Portrait : SteppedHost.Landscape,
        });
        game.Investigate(Baker);
        // One of each investigation item makes the bar longer than its dock, which puts Purchase
        // out of reach until it is scrolled.
        game.Finish(game.LocalPlayer.RecieveRewardsAsync(
            DataController.InvestigationItems.ConvertAll(item =>
                new ApiBrightmoor.Entities.Reward
                {
                    name = item.name,
                    type = item.type,
                    contentType = "item",
                    amount = 1,
                }),
            animated: false));
        game.Step();
        var bar = InGameUI.InvestigationPanel.InvestigationInventoryPanel;
        var magnifier = bar.FindSlot(InvestigationInventoryPanel.GENERIC_TOOL_ID)!.Node;
        Assert.Equal(0, magnifier.SiblingIndex);
        Assert.False(game.CanPress("Purchase"));

        game.Wheel(magnifier.ScreenRect.Center, -20);
        var signals = new List<Signal>();
        Signal.Sent.Subscribe(signals.Add);
        game.Wait(1);
        var last = bar.Slots[^1].Node.ScreenRect;
        game.Hover(last.Center);
        var name = game.Shown("Item Name")!.ScreenRect;
        Assert.InRange(last.Center.X, name.Min.X, name.Max.X);
        Assert.InRange(game.Shown("InvestigationInventory")!.ScreenRect.Min.Y - name.Max.Y, 0, 20);
        game.Press("Purchase");

        Assert.Contains(Scene.Navigation.Stores, signals);
    }
}
