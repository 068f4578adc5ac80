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
        var (dollars, diamonds) = (ShopRow.Buy("dollar", Place.Left(300)), ShopRow.Buy("diamond", Place.Left(300)));
        dollars.Label.Style = diamonds.Label.Style = dollars.Label.Style with { Uppercase = false };
        dialog.AddButtons(dollars.Button, diamonds.Button);
        return dialog.View.Attach(new UISendGiftForm(dialog.View, field, dollars, diamonds, dialog.AddClose())
        {
            parcelIcon = icon,
            parcelLabel = parcel,
        });
    }
}
