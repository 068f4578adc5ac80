/*
 * Opens loot boxes through LootBoxPanel and also builds the ring animations by hand to measure
 * them. The panel tests script or delay the answer to the consume request, then compare Holdings
 * before and after to see which boxes were spent and which items arrived. The ring tests leave the
 * server out: they attach elements to bare nodes, let time pass, and check the final positions.
 * All of them use the game held in the field, which Dispose ends.
 */
using ApiBrightmoor.Entities;

namespace Gloomkin.Tests;

public sealed class LootBoxTests : IDisposable
{
    const string Box = "box_inv_small", Consume = "/inventory/consume";

    /// <summary>
    /// xUnit creates the class anew for each test case, so each starts with its own game and two
    /// boxes, enough to open one after another.
    /// </summary>
    readonly PlayedGame game = PlayedGame.Start(new() { Catalogue = c => c.Owning(Box, 2) });

    static InventoryController Inventories => PlayerController.Local.InventoryController;

    /// <summary>
    /// Computed at each read, so a test must store the value before it acts in order to compare.
    /// </summary>
    static (uint Boxes, uint Items) Holdings =>
        (Inventories.LootBoxInventory.GetItemsAmount(), Inventories.InvestigationInventory.GetItemsAmount());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Boxes_are_opened_one_after_another_and_the_server_agrees_on_what_came_out()
    {
        var before = Holdings;
        LootBoxPanel.Show(true, Box);
        game.ThumpLootBag();
        game.Press("Open Another");
        game.ThumpLootBag();

        // Both boxes are spent by now, so there is nothing left for the button to open.
        Assert.Null(game.Shown("Open Another"));
        game.Press("Close Loot Box");
        game.Wait(0.5f);
        Assert.Empty(Scenes.Root.All<MultiCircleRingElements>());
        var after = Holdings;
        Assert.Equal(0u, after.Boxes);
        Assert.True(after.Items > before.Items);
        game.Restart();
        // Equality after the restart means that the server granted the same items the client added
        // during the reveal.
        Assert.Equal(after, Holdings);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void The_bag_wriggles_a_while_however_quick_the_server_and_the_rewards_come_quietly_before_they_show(
        float answerSeconds)
    {
        const float Thump = 0.8f;
        var panel = LootBoxPanel.Instance;
        // Held back for 0 or 3 seconds to cover an answer faster than the bag's minimum wriggle
        // and one that may be slower.
        game.Network.Script(Consume, Fault.Withheld(answerSeconds));

        var items = Holdings.Items;

        LootBoxPanel.Show(true, Box);
        var shown = game.WaitUntil(() => Scenes.Root.All<MultiCircleRingElement>().Any());
        // The items are already in the inventory when the rings appear, yet no reveal is playing
        // that would give them away.
        Assert.True(Holdings.Items > items && !game.IsRevealing);
        game.Press("Loot Bag");
        var offered = game.WaitUntil(() => game.CanPress("Close Loot Box"));

        // The later of the answer and the minimum loading time decides when the bag bursts. If the
        // minimum is under 3 seconds, an answer after 3 gives 3 + showItemsTiming * 0.8 as the
        // moment the rings show.
        var thumped = MathF.Max(answerSeconds, panel.minLoadingTime);
        Assert.Equal(thumped + panel.showItemsTiming * Thump, shown, 0.05f);
        Assert.Equal(Thump + panel.showButtonsDelay, offered, 0.05f);
    }

    [Fact]
    public void An_opening_whose_panel_was_closed_does_nothing_more_and_leaves_the_next_alone()
    {
        Assert.True(ResourcesLocator.LootBoxPrefabDB.TryGetElement(Box, out var row));
        var bag = row.Template();
        Scenes.Root.Add(bag.Node);
        game.Step();
        var revealed = false;
        var click = bag.ClickAnimation(() => revealed = true, 0.5f);
        // Destroyed while its click animation is pending; the animation is then run to its end and
        // must not call back.
        bag.DestroySelf();
        game.Finish(click);
        Assert.False(revealed);

        LootBoxPanel.Show(true, Box);
        game.WaitUntil(() => Scenes.Root.All<MultiCircleRingElement>().Any());
        game.Press("Loot Bag");
        game.Wait(1);
        // Hidden one second after the bag was pressed, so the first opening still has steps to
        // come when the panel is shown again.
        LootBoxPanel.Instance.Hide();
        game.Wait(0.5f);
        LootBoxPanel.Show(true, Box);
        game.Wait(2);

        // The second bag was never pressed, so buttons here could come only from the first opening
        // running on in the new panel.
        Assert.False(game.CanPress("Close Loot Box"));
        Assert.Null(game.Shown("Open Another"));
    }

    /// <summary>
    /// A refusal keeps both boxes. An answer with no rewards still costs one, since the server has
    /// consumed it, but adds no items.
    /// </summary>
    [Theory]
    [InlineData("refused", 2u)]
    [InlineData("empty", 1u)]
    public void A_failed_opening_says_so_and_can_be_left(string answer, uint boxesLeft)
    {
        game.ExpectErrors("Request ", "Rewards are either null or empty", "Exception");
        game.Network.Script(Consume, answer switch
        {
            "refused" => Fault.Error("Refused"),
            _ => Fault.Data(new { rewards = Array.Empty<Reward>() }),
        });
        var items = Holdings.Items;

        LootBoxPanel.Show(true, Box);
        game.WaitForText("something_has_gone_wrong");
        game.Press("Close Loot Box");
        game.Wait(0.5f);

        Assert.Null(game.Shown("Loot Bag"));
        Assert.Equal((boxesLeft, items), Holdings);
    }

    /// <summary>
    /// Each circle takes the count divided by three, rounded down, and the outermost takes the
    /// rest: 7 gives 2, 2 and 3, while 2 gives 0, 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 100, 100, 200, 200, 300, 300, 300 })]
    [InlineData(2, new[] { 300, 300 })]
    public void Icons_share_the_circles_evenly_and_a_hidden_one_appears_when_the_bag_arrives(int count, int[] radii)
    {
        var (root, icons) = (Scenes.Root.All<Canvas>().First().Add(new Node()), new List<Node>());
        var (centre, tween) = (root.Add(new Node()), new Tween(1, _ => { }));
        var circles = new[] { 100, 200, 300 }.Select(radius => new CircleSettings { finalRadius = radius }).ToList();
        // The bag is the centre, which its icons leave for the root.
        var bag = centre.Attach(new MultiCircleRingElements(new Button(), centre, root, circles, Icon, tween, tween)
        {
            itemsToHideIndices = [0],
            finalRotationSpeed = 500,
        });

        bag.SetItems(Enumerable.Repeat(new Reward { name = "dollar", type = "currency" }, count));
        bag.StartSequence();
        game.Wait(0.9f);
        // Icon 0 is listed in itemsToHideIndices, so it must still be inactive before the bag's
        // movement is over.
        Assert.False(icons[0].Active);
        game.Wait(2);

        Assert.True(icons[0].Active);
        Assert.Equal(radii, icons.Select(icon => (int)MathF.Round(icon.Position.Length())));
        // Icons spaced evenly round a circle cancel out, as two opposite ones or three at 120
        // degrees do, so any uneven spacing gives a sum away from zero.
        Assert.Equal(0, icons.Aggregate(Vector2.Zero, (sum, icon) => sum + icon.Position).Length(), 0.01f);
        // At a speed of 500 the angle would soon pass 360 if it were not wrapped.
        Assert.InRange(circles[2].currentAngle, 0, 360);

        // The icons hang from the root and not from the bag's node, so they do not go with that
        // node and the bag has to destroy them itself.
        bag.DestroySelf();
        Assert.All(icons, icon => Assert.True(icon.IsDestroyed));

        // Each label is recorded as it is made, because the test needs the icons in creation order
        // to match them with the radii.
        MultiCircleRingElement Icon()
        {
            var label = new Label(Scene.Theme.Caps(30));
            icons.Add(label);
            return label.Attach(new MultiCircleRingElement(new Image(), label, label));
        }
    }

    [Fact]
    public void Self_driven_rings_move_then_grow_and_turn_their_own_ways()
    {
        var (centre, inner, outer) = (game.Shown("Hud")!.Add(new Node()), new Node(), new Node());
        var rings = centre.Attach(new LootBox2RingElements(centre)
        {
            itemsToDistributeInner = [inner],
            innerRadius = 30,
            finalInnerRadius = 100,
            itemsToDistributeOuter = [outer],
            finalOuterRadius = 200,
            outerClockwise = false,
            finalPosition = new(40, 0),
            finalRotationSpeed = 90,
        });
        game.Wait(1);
        // A second has passed without the flag: the centre has not moved and the inner node rests
        // at its starting radius of 30.
        Assert.Equal((Vector2.Zero, new Vector2(30, 0)), (centre.Position, inner.Position));

        rings.startSequence = true;
        game.Wait(2.5f);

        Assert.Equal(new Vector2(40, 0), centre.Position);
        // A Y of 100 at radius 100 is a quarter turn from the X axis, and -200 at radius 200 is a
        // quarter turn the other way. The tolerances allow about 8 degrees, since the cosine of 8
        // degrees is 0.99.
        Assert.Equal(100, inner.Position.Y, 1f);
        Assert.Equal(-200, outer.Position.Y, 2f);
    }
}
