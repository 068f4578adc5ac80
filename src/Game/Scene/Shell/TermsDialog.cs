namespace Gloomkin.Scene;

/// <summary>The paper that a new player signs.</summary>
static class TermsDialog
{
    public static void Build(Node layer)
    {
        var dialog = new PaperDialog(layer, "Terms", "terms_title");

        // A tall screen has room for the whole of the loading screen's title above the sheet, which grows downwards.
        if (Theme.IsPortrait)
            dialog.Place = Place.At(Anchor.Top, 0, 1040, dialog.Place.Size.X, Place.Auto);
        dialog.Body.Add(Kit.Icon("account", Place.Sized(190, 170)));
        dialog.AddText("terms_text");
        var terms = Kit.Button("Terms Of Service", Theme.Dusk, Place.Fill(), "terms_of_service", textSize: 34);
        var privacy = Kit.Button("Privacy Policy", Theme.Dusk, Place.Fill(), "privacy_policy", textSize: 34);
        var accept = Kit.Button("Accept Terms", Theme.Green, Place.Fill(), "terms_accept", textSize: 48);
        dialog.AddButtons(terms, privacy);
        var unopenedPage = dialog.AddText(size: 28);
        unopenedPage.Active = false;
        dialog.AddButtons(accept);
        dialog.View.Attach(new UITermsAndConditions(dialog.View, terms, privacy, accept, unopenedPage));
    }
}
