/*
 * Builds the info sheet once and attaches the panel that gets its title, picture and text; the
 * text is added last, inside the panel's argument list.
 */
namespace Gloomkin.Scene;

/// <summary>The sheet that an info button opens.</summary>
static class DescriptionDialog
{
    public static void Build(Node layer)
    {
        var dialog = new PaperDialog(layer, "Description", null, WhenHidden.Deactivates);
        var icon = dialog.Body.Add(new Image { Place = Place.Sized(240, 240) });
        dialog.AddClose();
        dialog.View.Attach(new ItemDescriptionPanel(dialog.View, dialog.Title, dialog.AddText(size: 34), icon));
    }
}
