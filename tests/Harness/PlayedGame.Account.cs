namespace Gloomkin.Harness;

public partial class PlayedGame
{
    public bool CanLevelUp => CanPress("Level Up");

    public bool IsAskingForName => IsOpen("Username");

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

    public void DismissNamePrompt() => Close("Username");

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

    void SeeAnyRewards()
    {
        if (IsRevealing)
            DismissReveal();
        WaitUntil(() => Shown("RewardReveal") is null);
    }
}
