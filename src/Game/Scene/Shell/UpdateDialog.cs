/*
 * Stacks an icon, a text and one button on a paper dialog, in the order they are added, then gives
 * the view and the button to UIRequiredUpdate.
 */
namespace Gloomkin.Scene;

/// <summary>The notice that this version may no longer play.</summary>
static class UpdateDialog
{
    public static void Build(Node layer)
    {
        var dialog = new PaperDialog(layer, "Update", "update_title");
        dialog.Body.Add(Kit.Icon("warning", Place.Sized(170, 170)));
        dialog.AddText("update_text");
        var update = Kit.Button("Get Update", Theme.Green, Place.Fill(), "update_button", textSize: 48);
        dialog.AddButtons(update);
        dialog.View.Attach(new UIRequiredUpdate(dialog.View, update));
    }
}
