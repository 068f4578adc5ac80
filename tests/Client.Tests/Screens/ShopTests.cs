/*
 * Buys characters, boxes and items through the shop screens and compares the balances and holdings
 * shown by the client with those found after a restart. Most tests begin with Start, which grants
 * 1000 dollars unless told otherwise and 50 diamonds, then reach a row with GoToOffer and press
 * its buttons. Scripted faults delay, refuse or lose the purchase's answer to see that an offer is
 * paid for once and can be bought again. The others edit the catalogue or the balance to check
 * prices, recycled cells, categories, drawers and badges.
 */
using System.Text.Json.Nodes;
using ApiBrightmoor.Entities;

namespace Gloomkin.Tests;

/// <summary>Buying in the two shops, by real presses, against the real backend.</summary>
public sealed class ShopTests
{
    const string Purchase = "/stores/purchase", Garlic = "item_inv_garlic", Bram = "character_bram";

    static StatsController Stats => PlayerController.Local.StatsController;

    /// <summary>
    /// Held counts include what the player starts with: one garlic and three bought make four, and
    /// 1000 - 3 * 8 leaves 976. Two shields at 2 diamonds take 50 to 46, and two large boxes at 120
    /// dollars take 1000 to 760.
    /// </summary>
    [Theory]
    [InlineData(Garlic, 3, "dollar", 4, 976, 50)]
    [InlineData("item_atk_spade", 1, "dollar", 1, 990, 50)]
    [InlineData("item_def_universal_defense_shield_01", 2, "diamond", 2, 1000, 46)]
    [InlineData("box_def_large", 2, "dollar", 2, 760, 50)]
    [InlineData(Bram, 1, "diamond", 1, 1000, 25)]
    public void A_purchase_is_paid_for_and_kept_here_and_on_the_server(
        string name, uint amount, string currency, uint held, uint dollars, uint diamonds)
    {
        using var game = Start();

        game.Buy(name, amount, currency);

        Assert.Equal((held, dollars, diamonds), (game.Holding(name), Stats.Dollar.Amount, Stats.Diamond.Amount));
        // The figures above come from the running client. After a restart they come from the
        // server, so both sides must have booked the same purchase.
        game.Restart();
        Assert.Equal((held, dollars, diamonds), (game.Holding(name), Stats.Dollar.Amount, Stats.Diamond.Amount));
    }

    [Fact]
    public void Nothing_more_is_sold_while_a_purchase_waits_for_its_answer()
    {
        using var game = Start();
        game.Network.Script(Purchase, Fault.Withheld(4));
        var row = game.GoToOffer("box_inv_small");
        var buy = row.Find("Buy dollar")!;

        game.Press(buy);
        game.Wait(0.4f);
        // Changing the quantity and the balance are both occasions for a row to refresh its
        // buttons. Neither may enable them while the answer is outstanding, and the order already
        // sent stays at one box.
        game.PressIn(row, "More");
        Stats.Dollar.Amount++;
        game.Click(buy.ScreenRect.Center);

        Assert.False(game.CanPress("Buy dollar") || game.CanPress("Buy diamond"));
        game.WaitUntil(() => game.IsRevealing);
        // The answer has arrived by now, but the button stays locked until the reveal has been
        // dismissed.
        Assert.False(buy.IsInteractableInHierarchy);
        game.DismissReveal();
        game.WaitUntil(() => game.CanPress(buy));
        Assert.Single(game.Network.SentTo(Purchase));
        Assert.Equal(1u, game.Holding("box_inv_small"));
    }

    [Theory]
    [InlineData("Not enough dollar", "not_enough_currency")]
    [InlineData("Store not found", "something_has_gone_wrong")]
    [InlineData(null, "something_has_gone_wrong")]
    public void A_refused_purchase_says_why_costs_nothing_and_can_be_tried_again(string? refusal, string toast)
    {
        using var game = Start();
        game.ExpectErrors("Request ");
        // A null refusal stands for an answer that succeeds without containing a purchase.
        var fault = refusal is null ? Fault.Data(null) : Fault.Error("REFUSED", refusal);
        game.Network.Script(Purchase, fault, ScriptedNetwork.Always);
        var row = game.GoToOffer(Garlic);

        game.PressIn(row, "Buy dollar");
        game.WaitForText(toast);

        Assert.Equal((1000u, 1u), (Stats.Dollar.Amount, game.Holding(Garlic)));
        // The fault repeats until this call; from here on the backend answers itself, and one
        // garlic at 8 takes 1000 to 992.
        game.Network.Mend();
        game.Wait(0.3f);
        game.PressIn(row, "Buy dollar");
        game.DismissReveal();
        Assert.Equal((992u, 2u), (Stats.Dollar.Amount, game.Holding(Garlic)));
    }

    [Fact]
    public void A_purchase_whose_answer_was_lost_is_made_once()
    {
        using var game = Start();
        game.ExpectErrors("Request ");
        // The backend carries out the purchase but its answer is lost, so the client has to ask
        // again without buying a second garlic.
        game.Network.Script(Purchase, Fault.LostAnswer);

        game.Buy(Garlic);

        // The tuple is evaluated from left to right, so the restart comes before both figures are
        // read and the dollars are the server's too.
        Assert.Equal((2u, 992u), (game.Restart().Holding(Garlic), Stats.Dollar.Amount));
    }

    [Fact]
    public void A_purchase_arrives_though_its_drawer_was_closed_meanwhile()
    {
        using var game = Start();
        game.Network.Script(Purchase, Fault.Withheld(3));

        game.PressIn(game.GoToOffer(Garlic), "Buy dollar");
        // Leaves while the answer is still withheld; the reveal must appear all the same.
        game.LeaveShops();
        game.DismissReveal();
        game.Buy(Garlic);

        // The garlic held at the start, the one bought before leaving and the one bought
        // afterwards make three.
        Assert.Equal(3u, game.Restart().Holding(Garlic));
    }

    /// <summary>
    /// One offer from each kind of list: items, boxes and characters. The prices must match the
    /// catalogue, as the test starts one dollar below them.
    /// </summary>
    [Theory]
    [InlineData(Garlic, 8)]
    [InlineData("box_inv_large", 100)]
    [InlineData(Bram, 500)]
    public void Every_list_follows_the_balance(string name, uint price)
    {
        using var game = Start(dollars: price - 1);
        var buy = game.GoToOffer(name).Find("Buy dollar");
        Assert.False(game.CanPress(buy));

        // Raises the balance to exactly the price with no purchase or reopening, so the row must
        // listen to the balance itself.
        Stats.Dollar.Amount++;

        Assert.True(game.CanPress(buy));
    }

    [Fact]
    public void The_stepper_prices_the_quantity_and_starts_again_after_paying_in_dollars_only()
    {
        // A dowsing rod costs 35 dollars, so 70 pays for two but not for the three chosen first,
        // which come to 105.
        using var game = Start(dollars: 70);
        var row = game.GoToOffer("item_inv_dowsing_rod");
        var cell = row.Get<UIShopItem>()!;

        game.PressIn(row, "More");
        game.PressIn(row, "More");
        Assert.True(game.Shows("105") && !game.CanPress("Buy dollar"));
        game.PressIn(row, "Buy diamond");
        game.DismissReveal();
        // Paying in diamonds leaves the quantity at three, which is why one press of Fewer then
        // gives two, for exactly 70 dollars.
        Assert.Equal(3u, cell.GetAmount());

        game.PressIn(row, "Fewer");
        game.PressIn(row, "Buy dollar");
        game.DismissReveal();
        game.Step();
        Assert.Equal((1u, 0u), (cell.GetAmount(), Stats.Dollar.Amount));
        // Three rods paid for in diamonds and two in dollars.
        Assert.Equal("5", row.Find("Badge")!.All<Label>().Single().Text);
    }

    [Fact]
    public void Cells_recycled_down_a_long_list_keep_nothing_of_their_last_offer_and_know_what_was_just_bought()
    {
        using var game = PlayedGame.Start(new()
        {
            Catalogue = catalogue => catalogue.Owning("dollar", 2000).Edit("stores.json", stores =>
            {
                var shelf = stores["character_item_store"]!.AsArray();
                foreach (var (index, item) in stores["inv_item_store"]!.AsArray().Index())
                {
                    // A JSON node can have only one parent, so the offer is cloned before it joins
                    // a second list. The discounts alternate between 0 and 15, so that
                    // neighbouring cells differ in what they must show.
                    shelf.Add(item!.DeepClone());
                    shelf[^1]!["discount"] = index % 2 * 15;
                }
            }),
        });
        // The items that lengthen the list have no names among the characters'.
        game.ExpectErrors("in the table CHARACTERS");
        var row = game.GoToOffer(Bram);
        game.PressIn(row, "Buy dollar");
        game.DismissReveal();
        // The row has been redrawn as owned once its Info button can be pressed.
        game.WaitUntil(() => game.CanPress(row.Find("Info")));
        var list = (BaseShopPanel<CharacterShopItem>)row.Get<UIShopItem>()!.shopPanel!;
        HashSet<StoreContent> seen = [];

        // Twelve turns down and twelve back up, so cells take on new offers in both directions and
        // the list ends where Bram is.
        foreach (var notches in Enumerable.Repeat(-2, 12).Concat(Enumerable.Repeat(2, 12)))
        {
            game.Wheel(Display.Size / 2, notches);
            game.Wait(0.2f);
            seen.UnionWith(list.Slots.Select(cell => cell.Item));
            Assert.All(list.Slots, cell => Assert.Equal(Expected(cell.Item), Showing(cell)));
        }

        // All eleven offers passed through only five cells. Without this, a list that did not
        // scroll or did not recycle would pass the checks above.
        Assert.Equal((11, 5), (seen.Count, list.Slots.Count));
        Assert.Contains(list.Slots, cell => cell.Item.name == Bram);

        // Bram has just been bought, so his cell may show nothing but the owned mark. The names
        // are in the same order as in Showing, because the comparison is by sequence.
        static string[] Expected(StoreContent offer) =>
            offer.name == Bram ? ["Owned"]
            : offer.type == "character" ? ["Buy dollar"]
            : offer.discount == 0 ? ["Stepper", "Gift", "Buy dollar"]
            : ["Discount", "Stepper", "Gift", "Buy dollar"];

        static IEnumerable<string> Showing(UIShopItem cell) =>
            new[] { "Owned", "Discount", "Stepper", "Gift", "Buy dollar" }.Where(name => cell.Node.Find(name) != null);
    }

    [Fact]
    public void A_category_needs_something_to_investigate_with_and_an_empty_shelf_only_says_no()
    {
        using var game = PlayedGame.Start(new()
        {
            Catalogue = catalogue => catalogue.Edit("stores.json", stores =>
            {
                // Without the feather the human category has nothing to investigate with and
                // disappears. Without the bottled sunrise the vampire category stays, but its
                // attack shelf is empty.
                Drop(stores["inv_item_store"]!.AsArray(), "item_inv_feather");
                Drop(stores["attack_item_store"]!.AsArray(), "item_atk_bottled_sunrise");
            }),
        });

        game.Press("Store Button");
        game.WaitUntil(() => game.CanPress("Shelf attack"));
        Assert.Null(game.Shown("Category human"));
        game.PressIn(game.Shown("Category vampire")!, "Shelf attack");

        // An effect that is not pooled is in use, so this looks for the refusal's sound while it
        // plays.
        Assert.Contains("effects/sfx_reward_negative", Scenes.Root.All<PoolableAudio>()
            .Where(effect => !effect.Pooled).Select(effect => effect.Node.Name));
        game.Wait(0.5f);
        Assert.Null(game.Shown("Shop Shelf"));
        game.PressIn(game.Shown("Category vampire")!, "Shelf investigation");
        game.WaitUntil(() => game.Shown("Shop Shelf") is not null);
        var shelf = Scenes.Root.All<UIShopItem>().Where(cell => cell.Node.IsOnScreen);
        Assert.Equal([Garlic], shelf.Select(cell => cell.Item.name));

        static void Drop(JsonArray offers, string name) =>
            offers.Remove(offers.Single(offer => (string)offer!["name"]! == name));
    }

    [Fact]
    public void A_category_opened_while_the_last_drawer_closes_shows_its_own_list_alone()
    {
        using var game = Start();
        game.Press("Store Button");
        game.WaitUntil(() => game.CanPress("Shelf investigation"));
        var vampire = game.Shown("Category vampire")!;
        game.PressIn(vampire, "Shelf investigation");
        game.WaitUntil(() => game.CanPress("Buy dollar"));

        ((View)game.Shown("Shop Shelf")!).Hide();
        // Only one frame after the hiding began, so the click reaches the category while the old
        // drawer is still closing.
        game.Step();
        game.Click(vampire.Find("Shelf investigation")!.ScreenRect.Center);
        game.Wait(1);

        Assert.NotNull(game.Shown("Shop Shelf"));
        // A panel left over from the closing drawer would make two.
        Assert.Single(Scenes.Root.All<GInvestigationShopPanel>());
    }

    [Fact]
    public void The_item_bar_opens_the_shop_at_its_items_whichever_tab_was_last_shown()
    {
        using var game = Start();
        // Leaves the shops with the characters' tab as the last one shown, which the item bar must
        // not return to.
        game.GoToOffer(Bram);
        game.LeaveShops();
        game.Investigate("human_baker_01");

        game.Press(Scenes.Root.All<ItemBar>().Single(bar => bar.Node.IsOnScreen).Node.All<Button>().Last());

        game.WaitUntil(() => game.CanPress("Shelf attack"));
        Assert.Null(game.Shown("Offers"));
    }

    /// <summary>A category's drawer shows every kind in the investigation items' cells.</summary>
    [Theory]
    [InlineData("item_atk_spade")]
    [InlineData("item_def_universal_defense_shield_01")]
    public void A_combat_item_in_a_category_is_counted_from_its_own_inventory(string name)
    {
        using var game = PlayedGame.Start(new() { Catalogue = catalogue => catalogue.Owning(name, 3) });

        var row = game.GoToOffer(name);

        // A count taken from the investigation items would miss the three that the catalogue
        // grants.
        Assert.Equal("3", row.Find("Badge")!.All<Label>().Single().Text);
    }

    [Fact]
    public void A_hoard_in_four_figures_fits_its_badges_in_the_shop_and_the_inventory()
    {
        const string Shield = "item_def_universal_defense_shield_01";
        using var game = PlayedGame.Start(new() { Catalogue = catalogue => catalogue.Owning(Shield, 1612) });

        game.GoToOffer(Shield);
        // The layout has to come to rest before overflowing texts are looked for.
        game.Settle();
        Assert.Empty(game.Overflows());
        game.LeaveShops();
        game.GoToHeld(Shield);
        game.Settle();
        Assert.Empty(game.Overflows());
    }

    [Fact]
    public void Shops_without_stores_open_and_say_that_they_are_empty()
    {
        // Launch stops before loading is finished, so the empty stores can be scripted before the
        // catalogue is requested.
        using var game = PlayedGame.Launch();
        game.Network.Script("/catalogs/stores", Fault.Data(new JsonObject()));
        game.FinishLoading();

        foreach (var shop in new[] { "Store Button", "Boxes Button" })
        {
            game.Press(shop);
            Assert.True(game.Says("shop_empty"));
            game.LeaveShops();
        }
    }

    static PlayedGame Start(uint dollars = 1000) =>
        PlayedGame.Start(new() { Catalogue = catalogue => catalogue.Owning("dollar", dollars).Owning("diamond", 50) });
}
