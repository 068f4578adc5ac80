/*
 * Builds the gift form on its dialog and returns it, so that the caller can hand one form to
 * several shops. The body is filled from the top down: parcel, text, recipient, then the two ways
 * to pay.
 */
namespace Gloomkin.Scene;

/// <summary>The parcel label: what is in it, whom it is for, and how it is paid.</summary>
static class SendGiftDialog
{
    public static UISendGiftForm Build(Node layer)
    {
        var dialog = new PaperDialog(layer, "Send Gift", "gift_form_title", WhenHidden.Deactivates);
        var icon = new Image { Place = Place.Sized(150, 150) };
        var parcel = Kit.Text(Theme.Heading(46), Place.Sized(Place.Auto, 60));
        dialog.Body.Add(new Row { Place = Place.Top(150), Spacing = 24, Children = [icon, parcel] });
        dialog.AddText("gift_form_text", 30);
        var field = dialog.Body.Add(Kit.Field("Gift Recipient", Place.Top(92), "gift_form_recipient", maxLength: 40));
        var dollars = Kit.PriceButton("Buy dollar", "dollar", Place.Left(300));
        var diamonds = Kit.PriceButton("Buy diamond", "diamond", Place.Left(300));
        dialog.AddButtons(dollars, diamonds);
        // AddClose runs while these arguments are evaluated, after the price buttons have been
        // added. The initializer's two members are set once the constructor has returned.
        return dialog.View.Attach(new UISendGiftForm(
            dialog.View, field, dollars, dollars.Label, diamonds, diamonds.Label, dialog.AddClose())
        {
            parcelIcon = icon,
            parcelLabel = parcel,
        });
    }
}
