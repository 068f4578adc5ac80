namespace Gloomkin.Harness;

public partial class PlayedGame
{
    public bool CanLevelUp => CanPress("Level Up");

    public bool IsAskingForName => Shown("Username") is View { IsVisible: true };

    public bool HasGifts => Shown("Gifts Button") is not null;

    /// <summary>Claims the next level, sees its rewards, and puts off choosing a name if it is asked to.</summary>
    public void LevelUp()
    {
        var level = PlayerController.Local.StatsController.Level;
        Press("Level Up");
        WaitUntil(() => PlayerController.Local.StatsController.Level > level);
        SeeAnyRewards();
        DismissNamePrompt();
    }

    public void DismissNamePrompt()
    {
        if (IsAskingForName)
            Close("Username");
    }

    /// <summary>Takes a name through the settings, free or for diamonds, and goes back to the round.</summary>
    public void Rename(string username)
    {
        OpenSettings("Account");
        Press("Change Username");
        Fill("Username Field", username);
        Press(Shown("Rename Free") is null ? "Rename Paid" : "Rename Free");
        WaitUntil(() => Shown("Username") is null);
        Close("Settings");
    }

    /// <summary>Buys one of an item for another player, with dollars, and goes back to the round.</summary>
    public void SendGift(string item, string username)
    {
        PressIn(GoToOffer(item), "Gift");
        Type(username);
        PressIn(Shown("Send Gift")!, "Buy dollar");
        WaitUntil(() => Shown("Send Gift") is null);
        LeaveShops();
    }

    /// <summary>Opens the first gift, sees what was in it, and goes back to the round.</summary>
    public void OpenGift()
    {
        Press("Gifts Button");
        Press("Open Gift");
        WaitUntil(() => IsRevealing);
        SeeAnyRewards();
        Close("Gifts");
    }

    /// <summary>Tries a code, sees any rewards, and goes back to the round. Answers whether it was accepted.</summary>
    public bool RedeemCode(string code)
    {
        OpenSettings("Codes");
        var field = Fill("Code Field", code);
        Press("Redeem Code");
        WaitUntil(() => IsRevealing || CanPress("Redeem Code"));
        SeeAnyRewards();
        Close("Settings");
        return field.Text == "";
    }

    /// <param name="tab">"General", "Account" or "Codes".</param>
    public void OpenSettings(string tab)
    {
        Press("Settings Button");
        Press($"{tab} Tab");
    }

    /// <summary>Clicks into a field and types over whatever it holds.</summary>
    public TextField Fill(string field, string text)
    {
        Press(field);
        PressKey(Key.SelectAll);
        PressKey(Key.Delete);
        Type(text);
        return (TextField)Shown(field)!;
    }

    /// <summary>Leaves a screen or a dialog by its back button, unless it is leaving by itself.</summary>
    public void Close(string view)
    {
        if (Shown(view) is View { IsVisible: true } open)
            Press(open.All<Button>().First(button => button.IsBack));
        WaitUntil(() => Shown(view) is null);
    }

    /// <summary>Presses something, and again once its cooldown has passed, as an impatient player does.</summary>
    public void PressTwice(string name)
    {
        Press(name);
        var point = Input.Position;
        Wait(0.4f);
        Click(point);
    }

    /// <summary>Waits until an entry of the interface's table is on screen, such as a queued toast.</summary>
    public void WaitForText(string key) => WaitUntil(() => Shows(Strings.Get("UI", key)), what: key);

    void SeeAnyRewards()
    {
        if (IsRevealing)
            DismissReveal();
        WaitUntil(() => Shown("RewardReveal") is null);
    }
}
