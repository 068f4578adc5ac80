/*
 * Opens the inventory's drawers and acts on what they hold, checking both the screen and the state
 * behind it. Drawers are tested for their contents and for overlapping animations, characters for
 * when they may be changed, and boxes for being used up. The character tests share StartWithBram,
 * whose player owns Bram while Wren is on duty; restarts show which results outlast the session.
 */
namespace Gloomkin.Tests;

/// <summary>What the inventory shows, and changing character from it.</summary>
public sealed class InventoryScreenTests
{
    const string Bram = "character_bram", Wren = "character_wren";

    [Fact]
    public void A_drawer_shows_what_is_held_of_its_kind_and_category_and_an_empty_one_stays_shut()
    {
        using var game = PlayedGame.Start();
        game.Buy("item_atk_truncheon", 2);

        game.GoToHeld("item_atk_truncheon");
        var rows = Scenes.Root.All<GUIInventorySlot>().Where(slot => slot.Node.IsOnScreen)
            .Select(slot => (slot.Item.name, slot.Node.Find("Badge")!.All<Label>().Single().Text));
        // The generic attack has an endless supply and shows the infinity sign, while the
        // truncheon shows the two just bought. The comparison also fixes the order and rules out
        // rows of other kinds.
        Assert.Equal([("item_atk_generic_01", "<size=150%>∞</size>"), ("item_atk_truncheon", "2")], rows);

        game.PressKey(Key.Back);
        game.PressIn(game.Shown("Category demon")!, "Shelf attack");
        // Half a second gives a drawer that wrongly opens the time to appear before its absence is
        // checked.
        game.Wait(0.5f);
        Assert.Null(game.Shown("Inventory Shelf"));
        Assert.NotNull(game.Shown("Inventory"));
    }

    [Fact]
    public void A_drawer_opened_while_the_last_is_still_closing_shows_only_its_own_kind()
    {
        using var game = PlayedGame.Start();
        game.Buy("item_atk_truncheon", 1);
        game.GoToHeld("item_atk_truncheon");
        // Kept now because Show replaces currentPanel, and the closing panel could not be reached
        // afterwards.
        var attack = InventoryCategorizedView.Instance.currentPanel!;

        game.PressKey(Key.Back);
        // Called with no wait after the back key, so the attack drawer is still closing when the
        // defence drawer opens.
        InventoryCategorizedView.Show(GInventoryPanel.GInvenotry.DEFENSE, "defense", "demon");
        game.Wait(1);

        Assert.False(attack.UIView!.IsVisible);
        Assert.Equal(GInventoryPanel.GInvenotry.DEFENSE, InventoryCategorizedView.Instance.currentPanel!.Type);
    }

    [Fact]
    public void Another_character_takes_over_at_the_questions_and_is_still_on_duty_after_a_restart()
    {
        using var game = StartWithBram();
        game.WaitForQuestions();

        game.ChangeCharacter(Bram);

        Assert.Equal(Bram, PlayerController.Local.Character.name);
        // The character on duty cannot be chosen again; once the shops are left, Wren's button is
        // the one that can be pressed.
        Assert.False(game.CanPress(game.GoToHeld(Bram).Find("Use Character")));
        game.LeaveShops();
        Assert.True(game.CanPress(game.GoToHeld(Wren).Find("Use Character")));
        game.Restart();
        Assert.Equal(Bram, PlayerController.Local.Character.name);
    }

    [Fact]
    public void At_any_other_time_the_change_is_refused_and_the_button_comes_back()
    {
        using var game = StartWithBram();
        // An investigation takes the round out of the questions phase, which is the only thing
        // that makes the change below be refused.
        game.Investigate("human_baker_01");
        var use = game.GoToHeld(Bram).Find("Use Character")!;

        game.Press(use);

        Assert.True(game.Says("wait_questions_phase"));
        // The button is locked by the refusal and returns after 2 seconds, give or take 0.1.
        Assert.Equal(2, game.WaitUntil(() => game.CanPress(use)), 0.1);
        Assert.Equal(Wren, PlayerController.Local.Character.name);
    }

    [Fact]
    public void A_box_that_was_bought_is_opened_from_the_inventory_which_then_says_that_it_has_none()
    {
        using var game = PlayedGame.Start();
        var noBoxes = Strings.Get("UI", "inventory_no_boxes");
        game.Buy("box_atk_small");
        var row = game.GoToHeld("box_atk_small");
        // Checked while a box is held, so that the same text after the opening is known to be a
        // result of it.
        Assert.False(game.Shows(noBoxes));

        game.PressIn(row, "Open Box");
        game.ThumpLootBag();
        game.Press("Close Loot Box");

        Assert.True(game.Shows(noBoxes));
        // Read after a restart, so the box must be gone from the server's account too and not just
        // from the open screen.
        Assert.Equal(0u, game.Restart().Holding("box_atk_small"));
    }

    static PlayedGame StartWithBram() => PlayedGame.Start(new() { Catalogue = catalogue => catalogue.Owning(Bram) });
}
