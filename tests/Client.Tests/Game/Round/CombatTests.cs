/*
 * Plays fights from the moment a suspect is caught, checking turns, the item bar, shields, damage
 * reductors and the result. A fight starts with Investigate and Catch; the player may then use
 * defences without losing the turn, until an attack hands it to the suspect, whose blow meets the
 * reductors first, then the shields and last the player's health. Waiting on CanAttack marks the
 * start of the player's next turn. Tests that need a known blow bend the catalogue or call the
 * damage methods directly.
 */
using ApiGloomkin.Entities;
using BM.HealthSystem;
using BM.ObserverSystem;

namespace Gloomkin.Tests;

public sealed class CombatTests : RoundTest
{
    const string UniversalShield = "item_def_universal_defense_shield_01", Scarf = "item_def_thick_scarf";
    const string Tonic = "item_def_nerve_tonic";

    [Fact]
    public void Defences_stand_before_attacks_leave_the_turn_running_and_one_attack_ends_it()
    {
        using var game = Start(
            edit: catalogue => Bend(catalogue.Owning(UniversalShield, 2).Owning(Scarf), Vampire, "damage", 84));
        game.Investigate(Vampire);
        game.Catch();
        var (attack, defence) = (CombatItemSlot.CombatItemType.ATTACK, CombatItemSlot.CombatItemType.DEFENSE);
        Assert.Equal([attack, defence, defence, defence, attack, attack, attack], BarKinds());

        // The tonic heals what this blow took.
        game.LocalPlayer.LivingEntity.ReceiveDamage(45);
        Array.ForEach([Tonic, UniversalShield, UniversalShield, Scarf], game.UseItem);
        game.Wait(3);
        Assert.Equal([2u, 1u], Icons());
        Assert.True(game.Shows("<color=#05FF00>100</color>+<color=#009BFF>120</color>"));

        game.UseItem(Sunrise);
        // Enabling the panel by hand must not return the turn that the attack has just ended.
        InGameUI.CombatPanel.SetInteractionState(true);
        Assert.False(game.CanAttack);
        game.WaitUntil(() => game.Shown("suspects_turn") is not null);
        game.WaitUntil(() => game.CanAttack);

        Assert.Equal(40u - 12 - 26, game.Suspect.LivingEntity.Health);
        // Two shields of the same kind give 120, so 60 each. The blow of 84 loses 14 to the scarf;
        // the other 70 break the first shield and leave 50 in the second, so the shield icon falls
        // from 2 to 1 and health stays at 100.
        Assert.Equal((100u, 120u - (84 - 14)), (game.LocalPlayer.LivingEntity.Health, game.LocalPlayer.Shield.Health));
        Assert.Equal([1u, 1u], Icons());
        game.Fight();
        game.Settle();
        Assert.Empty(Icons());
        Assert.Equal((0u, 0), (game.LocalPlayer.Shield.Health, game.LocalPlayer.DamageReductors.Count));
        Kept(game);

        static uint[] Icons() => [.. InGameUI.CombatPanel.VisualFeedbackPanel.Items.Select(icon => icon.Amount)];

        // In the order in which the bar shows them, the punch first.
        static CombatItemSlot.CombatItemType[] BarKinds() =>
        [
            .. InGameUI.CombatPanel.CombatInventoryPanel.Slots.Cast<CombatItemSlot>()
                .OrderBy(slot => slot.Node.SiblingIndex)
                .Select(slot => slot.CItemType),
        ];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_press_where_the_last_unit_was_uses_nothing_until_the_pointer_has_left_the_bar(bool portrait)
    {
        using var game = PlayedGame.Start(new GameSetup
        {
            ScreenSize = portrait ? SteppedHost.Portrait : SteppedHost.Landscape,
            Catalogue = catalogue => catalogue.NewPlayer(30).Owning(Scarf).Owning(UniversalShield, 2),
        });
        game.Investigate(Vampire);
        game.Catch();
        var bar = InGameUI.CombatPanel.CombatInventoryPanel;
        var (scarf, shield) = (bar.FindSlot(Scarf)!.Node, bar.FindSlot(UniversalShield)!.Node);
        Assert.Equal(scarf.SiblingIndex + 1, shield.SiblingIndex);
        var point = scarf.ScreenRect.Center;

        game.UseItem(Scarf);
        // The shield can be pressed again by now, so the click is ignored because the pointer has
        // not left, not because the bar is locked.
        game.WaitUntil(() => game.CanPress(shield));
        game.Click(point);
        game.Wait(2);
        Assert.Equal(2u, bar.Inventory.GetSlot(UniversalShield)!.Amount);
        // The used-up slot has left the bar's lookup, but its node holds its place until the
        // pointer moves off; only then is it destroyed and the shield slides under the point.
        Assert.Null(bar.FindSlot(Scarf));
        Assert.Single(game.LocalPlayer.DamageReductors);

        game.Hover(Display.Size / 2);
        Assert.True(scarf.IsDestroyed);
        Assert.True(Input.HitTest(point)?.IsWithin(shield));
    }

    [Theory]
    [InlineData(false, "en")]
    [InlineData(false, "es")]
    [InlineData(true, "en")]
    [InlineData(true, "es")]
    public void The_name_of_the_item_under_the_pointer_covers_no_other_slot_and_not_whose_turn_it_is(
        bool portrait, string language)
    {
        string[] items = ["item_atk_spanner", Sunrise, "item_atk_soda_siphon", Scarf, UniversalShield, Tonic];
        using var game = PlayedGame.Start(new GameSetup
        {
            ScreenSize = portrait ? SteppedHost.Portrait : SteppedHost.Landscape,
            Language = language,
            Catalogue = catalogue => Array.ForEach(items, item => catalogue.Owning(item, 3)),
        });
        game.Investigate(Vampire);
        game.Catch();
        game.WaitUntil(() => game.CanAttack);
        var turn = game.Shown("your_turn")!.ScreenRect;
        var dock = game.Shown("CombatInventory")!.ScreenRect;
        // Slots scrolled out of the dock cannot be hovered, so they are left out; the count below
        // keeps the loop from passing with next to nothing to check.
        var slots = InGameUI.CombatPanel.CombatInventoryPanel.Slots.Select(slot => slot.Node)
            .Where(slot => dock.Contains(slot.ScreenRect.Center)).ToList();
        Assert.True(slots.Count >= 5);

        foreach (var slot in slots)
        {
            game.Hover(slot.ScreenRect.Center);
            var name = game.Shown("Item Name")!.ScreenRect;
            Assert.InRange(slot.ScreenRect.Center.X, name.Min.X, name.Max.X);
            Assert.True(Scenes.Root.ScreenRect.Contains(name.Min) && Scenes.Root.ScreenRect.Contains(name.Max));
            Assert.False(name.Overlaps(turn));
            Assert.DoesNotContain(slots, other => other.ScreenRect.Overlaps(name));
        }
    }

    [Fact]
    public void Reductors_are_spent_newest_first_and_shields_oldest_first()
    {
        using var game = Start();
        game.Meet(Vampire);
        var player = game.LocalPlayer;
        (int Damage, (short Rounds, uint Value)[] Reductors, uint[] Shields,
            uint Hurt, uint[] Left, uint[] ShieldsLeft)[] cases =
        [
            (30, [(-1, 10), (1, 25)], [], 0, [10], []),
            (20, [(1, 5), (1, 30)], [], 0, [5], []),
            (10, [(1, 5), (-1, 100)], [], 0, [100], []),
            (20, [(0, 50), (2, 5)], [], 15, [50], []),
            (15, [], [4, 6], 5, [], [0, 0]),
            (3, [], [4, 6], 0, [], [1, 6]),
            (9, [(-1, 3)], [4, 6], 0, [3], [0, 4]),
        ];
        // In the first row the newer 25 is used first and the lasting 10 (rounds -1) covers the
        // other 5; the one-round 25 is then gone and the 10 stays. In the third the one-round 5 is
        // spent too, though the lasting 100 exceeds the blow. A reductor with 0 rounds gives no
        // help, so in the fourth 20 less 5 costs 15 health. In the last, 9 less 3 leaves 6, which
        // empties the shield of 4 and takes 2 from the 6.
        foreach (var (damage, reductors, strengths, hurt, left, shieldsLeft) in cases)
        {
            player.Reset();
            Array.ForEach(reductors, reductor => player.AddDamageReductor(Reductor(reductor.Rounds, reductor.Value)));
            var shields = Array.ConvertAll(
                strengths, strength => new Shield(strength, Scarf, ItemCatalogue.Defense(Scarf)!));
            Array.ForEach(shields, player.Shield.Addprotection);

            player.RecieveDamage(damage);

            Assert.Equal(100 - hurt, player.LivingEntity.Health);
            Assert.Equal(left, player.DamageReductors.Select(item => item.GetValue("vampire")));
            Assert.Equal(shieldsLeft, shields.Select(shield => shield.health));
            Assert.Equal(shieldsLeft.Any(health => health > 0), player.Shield.Active);
        }

        // The lasting reductor of the last row is still there. The new one goes from 2 rounds to
        // 1, then runs out, while -1 is not counted down.
        player.AddDamageReductor(Reductor(2, 1));
        player.OnRoundFinished();
        Assert.Equal(2, player.DamageReductors.Count);
        player.OnRoundFinished();
        Assert.Equal(-1, Assert.Single(player.DamageReductors).customData.rounds);

        static DefenseItem Reductor(short rounds, uint value)
        {
            var item = (DefenseItem)ItemCatalogue.Defense(Scarf)!.Clone();
            item.customData.rounds = rounds;
            item.customData.entities.ForEach(entry => entry.value = value);
            return item;
        }
    }

    [Fact]
    public void The_bar_takes_no_press_until_a_monster_has_been_unmasked()
    {
        using var game = Start();
        game.Investigate(Vampire, disguisedAs: Baker);
        game.Catch();
        game.Wait(1);
        // A second after the catch the disguise is still on, so no turn has been announced; by the
        // time the item has been used, both have changed.
        Assert.Null(game.Shown("your_turn"));

        game.UseItem(Sunrise);
        Assert.NotNull(game.Shown("your_turn"));
        Assert.False(game.Suspect.WearingACostume);
        game.Wait(2);

        Assert.Equal(2u, game.Suspect.LivingEntity.Health);
        Assert.True(game.Shows("2/40"));
    }

    [Fact]
    public void A_punch_that_is_called_off_costs_nothing_and_a_double_knock_out_is_the_players()
    {
        using var game = Start();
        game.Investigate(Vampire);
        game.Catch();

        game.UseItem(CombatInventoryPanel.GENERIC_TOOL_ID);
        game.Press("PunchPanel_Close_Button");
        // The punch called off deals nothing, so only 12 times 1.5 comes off the 40. The next
        // takes 24 from the 22 left, and the player falls afterwards, yet the 30 reputation at the
        // start still grows to 50, as for a win.
        game.Punch(1.5f);
        Assert.Equal((40u - 18, 100u), (game.Suspect.LivingEntity.Health, game.LocalPlayer.LivingEntity.Health));
        game.Punch(2);
        game.LocalPlayer.LivingEntity.ReceiveDamage(100);
        game.Settle();

        Assert.Equal(50u, Kept(game).Xp);
    }

    [Fact]
    public void A_failure_during_a_use_gives_the_panel_back_and_still_reports_the_use()
    {
        using var game = Start(edit: catalogue => catalogue.Owning(Scarf));
        game.ExpectErrors("Spoilt");
        // The observer throws on each use from here on, so both the investigation's and the
        // combat's panel have to recover from it.
        GlobalObservable.Register<string, string>(
            ObservableEvents.UseItem, (_, _) => throw new InvalidOperationException("Spoilt"));
        game.Investigate(Vampire);

        game.UseMagnifier();
        Assert.Contains(
            ActionsSyncronizer.PlayerActions.actions,
            action => action is PlayerActions.UseItem { item: InvestigationInventoryPanel.GENERIC_TOOL_ID });
        game.UseItem(Garlic);
        game.Catch();
        game.UseItem(Scarf);
        game.WaitUntil(() => game.CanAttack);

        Assert.True(game.HasLogged("Spoilt"));
    }

    [Fact]
    public void A_suspect_whose_stars_have_no_escape_entry_fights_on()
    {
        using var game = Start();
        game.ExpectErrors("Suspect scape config with starts 1 not found");
        DataController.SuspectScapeConfigs[0].value.scapes.Clear();
        game.Investigate(Vampire);
        game.Catch();

        // Half punches take 6 of the 40 health, so the seventh ends the fight after six blows of
        // 8. With no entry for its stars, the suspect does not run on the way.
        game.Fight(multiplier: 0.5f);

        Assert.True(game.HasLogged("not found on scape config data!"));
        Assert.Equal(100u - 6 * 8, game.LocalPlayer.LivingEntity.Health);
    }
}
