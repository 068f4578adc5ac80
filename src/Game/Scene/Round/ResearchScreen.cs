/*
 * Assembles the research phase: the evidence meter, a dock of items and the two verdict buttons.
 * InvestigationPanel is attached last because it takes the finished buttons and the inventory bar,
 * which RoundScene later reads back from it.
 */
namespace Gloomkin.Scene;

/// <summary>The evidence meter, the investigation items and the two verdicts.</summary>
static class ResearchScreen
{
    public static InvestigationPanel Build(Node parent)
    {
        var (view, body) = RoundScene.PhaseView(parent, RoundSignals.Research);
        // The meter hangs from the view and not from the body, so it fades in place while the dock
        // and the verdicts slide.
        EvidenceMeter.Build(view);
        var dock = new ItemDock(body, "InvestigationInventory");
        // The two lambdas let the panel make slots of either kind later, in the same dock.
        var bar = dock.Node.Attach(new InvestigationInventoryPanel(
            dock.Container,
            dock.PurchaseButton,
            () => dock.Slot((parts, button) => new InvestigationSlot(parts, button)),
            () => dock.Slot((parts, button) => new GenericInvestigationSlot(parts, button))));

        var (release, @catch) = (Verdict("Release", Theme.Green, "release"), Verdict("Catch", Theme.Red, "catch"));
        Stack verdicts = Theme.IsPortrait
            ? new Row { Place = ItemDock.Shelf }
            : new Column
            {
                Place = Place.At(Anchor.BottomLeft, NavigationBar.RailWidth + Theme.Margin, -Theme.Margin, 380, 228),
            };
        (verdicts.Name, verdicts.Spacing) = ("InvestigationPanel_Buttons", Theme.Gap);
        verdicts.Add(release);
        verdicts.Add(@catch);
        body.Add(verdicts);
        return view.Attach(new InvestigationPanel(view, release, @catch, bar));
    }

    /// <summary>
    /// One id serves twice: "release" gives the text key "verdict_release" and is also passed on as
    /// it is.
    /// </summary>
    static KitButton Verdict(string name, Color color, string id) =>
        Kit.Button(name, color, Place.Fill(), $"verdict_{id}", id, textSize: 62);
}
