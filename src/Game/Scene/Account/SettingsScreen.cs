/*
 * Builds the settings screen: a folder with a strip of three tabs, each page a column that
 * General, Account or Codes fills with cards. Each of these methods creates the controls and then
 * attaches the component that works them, passing it the controls it needs. The screen's
 * controller comes after the pages, since it takes the navigation bar of the finished strip. The
 * deletion dialog is built here too, but in the dialog layer and not inside the folder.
 */
using BM.UISettings;

namespace Gloomkin.Scene;

/// <summary>The settings' case file: language and sound, the account, and codes.</summary>
static class SettingsScreen
{
    const int LongestCode = 40;

    public static void Build(Layers layers)
    {
        var screen = new FolderScreen(layers.Screens, "Settings", Navigation.Settings, "settings_title");
        screen.AddMotto("settings_motto");
        var tabs = new TabStrip(screen.Body);
        General(Page(tabs, "General", "settings"));
        Account(Page(tabs, "Account", "account"));
        Codes(Page(tabs, "Codes", "code"));
        screen.View.Attach(new UI_SettingsController(screen.View, tabs.NavBar));
        DeleteDialog.Build(layers.Dialogs);
    }

    /// <summary>
    /// The name also yields the title's text key: "General" becomes settings_general. Renaming a
    /// tab therefore needs a matching text entry.
    /// </summary>
    static Column Page(TabStrip tabs, string name, string icon) => tabs
        .Add(name, $"settings_{name.ToLowerInvariant()}", icon)
        .Add(new Column { Alignment = Anchor.Top, Spacing = Theme.Pick(17, 30), Padding = Theme.Pick(24, 30) });

    static void General(Column page)
    {
        page.Attach(new UI_GeneralSettings());
        // This place is only provisional, because SettingCard.Slim overwrites it with one that
        // suits the orientation.
        var languages = Kit.Dropdown("Language", Place.Fill());
        languages.Attach(new LanguageSelector(languages));
        page.Add(SettingCard.Slim("language", "settings_language", languages));

        page.Add(Volume(VolumeSetting.VolumeType.MASTER, "sound"));
        page.Add(Volume(VolumeSetting.VolumeType.BGM, "music"));
        page.Add(Volume(VolumeSetting.VolumeType.SFX, "attack"));
        page.Add(Volume(VolumeSetting.VolumeType.UI, "pointer"));
    }

    static Node Volume(VolumeSetting.VolumeType type, string icon)
    {
        // The 120 left free on the right holds the percentage, which is 110 wide.
        var slider = Kit.Slider($"{type} Volume", Place.Fill(0, 8, 120, 8));
        var percent = Kit.Text(Theme.Heading(40), Place.Right(110), align: Anchor.Right);
        void ShowPercent(float value) => percent.Text = $"{value * 100:0}%";
        // Shows the starting value, since Changed has not been raised for it. Subscribing before
        // VolumeSetting is attached means that a change it makes to the slider reaches the label
        // as well.
        ShowPercent(slider.Value);
        slider.Changed += ShowPercent;
        slider.Attach(new VolumeSetting(type, slider));
        return SettingCard.Slim(icon, $"volume_{type}".ToLowerInvariant(), new Node { Children = [slider, percent] });
    }

    static void Account(Column page)
    {
        // One key stands for three texts: account_rename is the heading, account_rename_note the
        // sentence that SettingCard.Explained adds, and account_rename_button the button's
        // caption.
        Button Add(string name, string icon, Color color, string key)
        {
            var button = Kit.Button(name, color, Place.Fill(), $"{key}_button");
            page.Add(SettingCard.Explained(icon, key, button));
            return button;
        }

        var rename = Add("Change Username", "pencil", Theme.Teal, "account_rename");
        var exit = Add("Exit Game", "exit", Theme.Dusk, "account_exit");
        // The arguments are in the constructor's order, not the page's. The delete card is added
        // while they are evaluated, after the other two, so it comes last on the page though its
        // button is passed second.
        page.Attach(new UIGameSettings(rename, Add("Delete Account", "trash", Theme.Red, "account_delete"), exit));
    }

    static void Codes(Column page)
    {
        var field = Kit.Field("Code Field", Place.Top(100), "code_placeholder", LongestCode);
        var redeem = Kit.Button("Redeem Code", Theme.Green, Place.Sized(420, 96), "code_redeem", "check");
        // Replaces the top alignment that Page sets, as this page has a single card.
        page.Alignment = Anchor.Center;
        page.Add(new Column("Coupon")
        {
            Place = Place.Sized(Theme.Pick(1040, 900), Place.Auto),
            Background = new Paper(),
            Spacing = Theme.Pick(18, 34),
            Padding = new Padding(70, 36, 70, 56),
            Children =
            [
                new Image(new Frame(Theme.StampRed, 10, 4, Dash: 14)) { Place = Place.Fill(20), IgnoresLayout = true },
                Kit.Tape(Place.Around(Anchor.Top, 0, -4, 150, 40)),
                Kit.Icon("code", Theme.Pick(Place.Sized(130, 116), Place.Sized(260, 240))),
                Kit.Text(Theme.Heading(48), Place.Top(54), "code_title"),
                Kit.Text(Theme.Sentence(), Place.Top(Place.Auto), "code_story"),
                field,
                redeem,
            ],
        });
        // Only the field and the button are passed on; the rest of the coupon is fixed decoration
        // and text.
        page.Attach(new UIRedeemCode(field, redeem));
    }
}
