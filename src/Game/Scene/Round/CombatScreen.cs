/*
 * Assembles the fight's view and wires its parts into a CombatPanel. Build adds the suspect's
 * plate and the damage number, the item dock with its inventory, the turn indicator, and a column
 * of gauges for the player's health and shield. Gauge returns a health bar with a trailing bar
 * behind it, and Notice makes the slips that the turn indicator receives.
 */
namespace Gloomkin.Scene;

/// <summary>The fight: both sides' health, the player's protection and items, and whose turn it is.</summary>
static class CombatScreen
{
    /// <summary>
    /// Room kept free at the right end of each gauge; the health figures, 6 narrower at 118, sit in
    /// it.
    /// </summary>
    const float FiguresWidth = 124;

    public static CombatPanel Build(Node parent)
    {
        var (view, body) = RoundScene.PhaseView(parent, RoundSignals.Combat);
        // Each hit that the suspect's plate reports is passed to the damage number, which shows it
        // after its own delay.
        SuspectPlate.Build(view).Hit += DamageNumber.Build(view);
        var dock = new ItemDock(body, "CombatInventory");
        var bar = dock.Node.Attach(new CombatInventoryPanel(
            dock.Container,
            dock.PurchaseButton,
            () => dock.Slot((parts, button) => new CombatItemSlot(parts, button)),
            () => dock.Slot((parts, button) => new GenericCombatItemSlot(parts, button))));
        var turn = new TurnIndicator(
            dock.Tint,
            playerTurnColor: Theme.Teal.WithAlpha(0.24f),
            suspectTurnColor: Theme.Red.WithAlpha(0.3f),
            Notice(dock.Node, "your_turn", Theme.Green.Towards(Theme.Shade, 0.35f), width: 236),
            Notice(dock.Node, "suspects_turn", Theme.StampRed, width: 330));

        var left = NavigationBar.RailWidth + Theme.Margin;
        // Landscape gets a plate in the corner beside the navigation rail, as tall as its gauges;
        // portrait takes the dock's shelf and has no background of its own.
        var vitals = body.Add(new Column("Vitals")
        {
            Place = Theme.Pick(
                Place.At(Anchor.BottomLeft, left, -Theme.Margin, 380, Place.Auto),
                Place.At(Anchor.BottomLeft, 30, ItemDock.Shelf.Position.Y, 600, ItemDock.Shelf.Size.Y)),
            Background = Theme.Pick(new Plate(), null),
            Padding = Theme.Pick<Padding>(20, 0),
            Spacing = Theme.Pick(14, 10),
        });
        var health = Gauge(vitals, "heart", Theme.Red, 56);
        var shield = Gauge(vitals, "shield", Theme.Teal, 36);
        shield.Node.Active = false;

        // Beside the bar, since green and blue cannot be read on red.
        var figures = health.Node.Add(new Label(Theme.Caps(44), "Player health")
        {
            Place = Place.Right(FiguresWidth - 6),
            AllowsMarkup = true,
        });

        return view.Attach(new CombatPanel(view)
        {
            playerHealthbar = health,
            playerShieldHealthbar = shield,
            playerHealthLabel = figures,
            playerHealthLabelAnimation = Tween.OfPose(figures, Pose.Rest.Scaled(1.5f), Pose.Rest, 0.3f),
            VisualFeedbackPanel = ProtectionIcons.Build(body, Theme.Pick(
                Place.At(Anchor.BottomLeft, left, -190, Place.Auto, 88),
                Place.At(Anchor.BottomRight, -42, ItemDock.Shelf.Position.Y - 10, Place.Auto, 84))),
            CombatInventoryPanel = bar,
            Turn = turn,
        });
    }

    static SimpleUIHealthbar Gauge(Node parent, string icon, Color color, float height)
    {
        var gauge = parent.Add(new Node(icon) { Place = Place.Top(height) });
        var fill = Kit.Bar(gauge, Place.Fill(38, 0, FiguresWidth, 0), color);
        // The trail copies the fill's parent, place and round end, so the fill must be in the
        // gauge by now; the icon comes after both to lie over them.
        HealthTrail.AddBehind(fill);
        gauge.Add(Kit.Icon(icon, Place.Around(Anchor.Left, 30, 0, height + 24, height + 24)));
        return gauge.Attach(new SimpleUIHealthbar(fill));
    }

    /// <summary>
    /// The notice's top is -74 - 88 - 4 = -166 from the dock's, so its 88 of height ends 4 above
    /// the tag band.
    /// </summary>
    static View Notice(Node dock, string key, Color ink, float width)
    {
        var text = Kit.StampText(key, 40);
        text.Color = ink;
        return dock.Add(new View(key, WhenHidden.Deactivates)
        {
            // Above the band in which the dock names an item, with room for its tilt.
            Place = Place.At(Anchor.TopRight, -8, -ItemDock.TagBand - 88 - 4, width, 88),
            Transition = Transition.Pop,
            Children = [Kit.StampedSlip(text, Place.Fill(), tilt: 3)],
        });
    }
}
