/*
 * Shows a name, its story and an optional picture in one shared panel. The static Show goes to the
 * instance that OnCreated registers, so the panel must have been created before the first call.
 */
using BM.UI;

namespace Gloomkin;

/// <summary>The name and the story of an item, a box or a character.</summary>
public sealed class ItemDescriptionPanel(View view, Label nameLabel, Label descriptionLabel, Image icon) : UIPanel(view)
{
    public static ItemDescriptionPanel Instance => Singleton<ItemDescriptionPanel>.Instance;

    public static void Show(string itemId, string table, Drawing? picture = null) =>
        Instance.Describe(itemId, table, picture);

    public override void SetActive(bool value)
    {
        if (value)
            UIView.Show();
        else
            UIView.Hide();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton<ItemDescriptionPanel>.Current = this;
    }

    void Describe(string itemId, string table, Drawing? picture)
    {
        nameLabel.Localized = new(table, itemId);
        // The story is in the same table, under the name's key with a suffix: "lamp" is described
        // by "lamp_lore".
        descriptionLabel.Localized = new(table, $"{itemId}_lore");
        (icon.Drawing, icon.Active) = (picture, picture is not null);
        SetActive(true);
    }
}
