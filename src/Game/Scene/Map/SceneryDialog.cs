/*
 * Builds the dialog that describes a place on the map and offers ways to go there, then hands its
 * parts to a ScenarioView. The picture, title, description and condition are left without content
 * here, for the view to fill. One signal links the two: the dialog is built with it, and the view
 * receives the SignalInfo that wraps it. A small component, ShownWhile, watches the three buttons
 * and shows a stamp when none of them is active.
 */
using BM.UI;

namespace Gloomkin.Scene;

/// <summary>A postcard of a place on the map, with what it takes to go there.</summary>
static class SceneryDialog
{
    public static void Build(Layers layers, View map)
    {
        var signal = new SignalInfo("Map", "Details");
        var dialog = PaperDialog.Over(map, layers.Dialogs, "Scenery Details", signal.Signal, width: 940);
        var preview = new Image
        {
            Place = Place.Fill(16),
            Framing = new(Fit.Cover, new Rect(0, 400, 1920, 1120)),
            Background = new Block(Theme.Night, 0),
        };
        // Added as a child of the picture, so the border stays when the picture's own drawing is
        // replaced.
        preview.Add(new Image(new Frame(Theme.Ink, 0, 4)));
        var postcard = new Node { Rotation = 1, Background = new Paper { Color = Theme.Cream }, Children = [preview] };
        postcard.Add(Kit.Tape(Place.Around(Anchor.TopLeft, 20, 14, 130, 36), tilt: -36));
        postcard.Add(Kit.Tape(Place.Around(Anchor.TopRight, -20, 14, 130, 36), tilt: 36));
        dialog.Body.Add(new Node { Place = Place.Top(Theme.Pick(350, 520)), Children = [postcard] });
        var description = dialog.AddText(size: 30);

        var conditionText = Kit.Text(Theme.Note(32) with { Color = Theme.Cream }, Place.Fill(110, 8, 30, 8));
        var condition = dialog.Body.Add(new Node("Condition")
        {
            Place = Place.Top(96),
            Background = new Plate(),
            Children = [Kit.Icon("lock", Place.At(Anchor.Left, 14, -8, 100, 100)), conditionText],
        });

        // Both price buttons share this one size, 340 by 96; the go button is wider, at 420.
        var cell = Place.Sized(340, 96);
        var dollars = Kit.PriceButton("Scenery Dollars", "dollar", cell);
        var diamonds = Kit.PriceButton("Scenery Diamonds", "diamond", cell);
        var go = Kit.Button("Scenery Go", Theme.Amber, Place.Sized(420, 96), "map_go", "icon_map", 46);
        var buttons = dialog.AddButtons(dollars, diamonds, go);

        // With nothing to buy and nowhere to go, the row says why.
        var here = buttons.Add(Kit.StampedSlip(Kit.StampText("map_here", 40), Place.Sized(460, 92), taped: false));
        // Sits on the row and not on the stamp, so it does not depend on the node that it switches
        // off. If the dollars button alone is active the stamp is hidden; once all three are
        // inactive it appears.
        buttons.Attach(new ShownWhile(here, () => !dollars.Active && !diamonds.Active && !go.Active));

        dialog.View.Attach(new ScenarioView(dialog.View, map, signal)
        {
            preview = preview,
            mapName = dialog.Title,
            description = description,
            conditionText = conditionText,
            conditionContainer = condition,
            buttonsContainer = buttons,
            dollarsButton = new("dollar", dollars, dollars.Label),
            diamondsButton = new("diamond", diamonds, diamonds.Label),
            goButton = go,
        });
    }

    sealed class ShownWhile(Node target, Func<bool> condition) : Component
    {
        /// <summary>
        /// Checked again each frame after the ordinary updates, so the stamp follows the buttons
        /// without their having to report a change.
        /// </summary>
        protected override void LateUpdate(float dt) => target.Active = condition();
    }
}
