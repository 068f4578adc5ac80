/*
 * Builds the rename dialog: a story, a badge with the name field and a hint, and three buttons to
 * keep the name, rename for free or pay in diamonds. UIPlayerUsername receives the pieces once
 * they are all in place and does the rest.
 */
namespace Gloomkin.Scene;

/// <summary>The badge on which the player engraves a name.</summary>
static class UsernameDialog
{
    const int LongestName = 32;

    public static void Build(Node layer)
    {
        var dialog = new PaperDialog(layer, "Username", "username_title");
        dialog.AddText("username_story");
        var field = Kit.Field("Username Field", Place.Top(92, 30, 170, 30), "username_placeholder", LongestName);
        var hint = Kit.Text(Theme.Note(28), Place.Bottom(84, 12, 174, 30), align: Anchor.Left);
        dialog.Body.Add(new Node("Badge")
        {
            Place = Place.Top(226),
            Background = new Plate(),
            Children = [Kit.Icon("account", Place.At(Anchor.Left, 18, -4, 140, 140)), field, hint],
        });

        var later = Kit.Button("Keep Name", Theme.Dusk, Place.Fill(), "username_later");
        var free = Kit.Button("Rename Free", Theme.Green, Place.Fill(), "username_free", "pencil");
        var paid = Kit.PriceButton("Rename Paid", "diamond", Place.Fill());
        dialog.AddButtons(later, free, paid);
        dialog.AddClose();

        // Runs at each showing and not while building, so that typing goes to the field as soon as
        // the dialog starts to appear.
        dialog.View.ShowStarted += () => Input.Focus = field;
        // The hint starts without text. The price label is the paid button's own label, so writing
        // to it changes what that button shows.
        dialog.View.Attach(new UIPlayerUsername(dialog.View, field, hint)
        {
            freeButton = free,
            diamondsButton = paid,
            diamondsLabel = paid.Label,
            backButton = later,
            complaintColor = Color.Hex(0xFF8A8A),
        });
    }
}
