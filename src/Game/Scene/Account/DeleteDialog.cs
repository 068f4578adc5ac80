/*
 * Builds the account deletion dialog from an icon, a warning and two buttons, and attaches
 * UIPlayerDelete last, because it takes the view, both buttons and the close button that AddClose
 * makes.
 */
namespace Gloomkin.Scene;

/// <summary>The last warning before an account goes.</summary>
static class DeleteDialog
{
    public static void Build(Node layer)
    {
        var dialog = new PaperDialog(layer, "Delete", "delete_title");
        dialog.Body.Add(Kit.Icon("warning", Place.Sized(170, 170)));
        dialog.AddText("delete_warning");
        var keep = Kit.Button("Keep Account", Theme.Green, Place.Fill(), "delete_cancel");
        var delete = Kit.Button("Confirm Deletion", Theme.Red, Place.Fill(), "delete_confirm", "trash");
        dialog.AddButtons(keep, delete);
        dialog.View.Attach(new UIPlayerDelete(dialog.View, delete, keep, dialog.AddClose()));
    }
}
