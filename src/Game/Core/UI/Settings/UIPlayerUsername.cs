namespace Gloomkin;

/// <summary>The dialog in which the player chooses a name: free at first, and then for diamonds.</summary>
public sealed class UIPlayerUsername(View uIView, TextField usernameInput, Label hypertext)
    : SceneSingleton<UIPlayerUsername>
{
    public static GlobalEvent<string> OnUsernameUpdated { get; } = new();

    public required Button freeButton { get; init; }

    public required Button diamondsButton { get; init; }

    public required Label diamondsLabel { get; init; }

    public Button? backButton { get; init; }

    public Color hintColor { get; init; } = Color.White;

    public Color complaintColor { get; init; } = Color.Red;

    static PlayerUsernameConfig.Value? Config => DataController.PlayerUsernameConfigs.FirstOrDefault()?.value;

    public static void Show() => Instance.Open();

    /// <summary>Asks a player who has come far enough, and has never chosen a name, to choose one.</summary>
    public static void PromptIfUnnamed(uint level)
    {
        if (level >= Config?.playerLevelChange && DataController.Player.stats.usernameChanges == 0)
            Show();
    }

    /// <summary>Answers whether the name is allowed, and says why not in the hint.</summary>
    public bool ValidateUsername(string text)
    {
        var rules = new UsernameRules(Config!.usernameConfig.validationRules.regex);
        var allowed = rules.Allows(text);
        if (allowed)
            (hypertext.Localized, hypertext.Color) = (new(LocalizedTables.UI, "enter_username"), hintColor);
        else if (rules.ComplaintAbout(text) is { } complaint)
            (hypertext.Localized, hypertext.Color) = (complaint, complaintColor);
        return allowed;
    }

    public void ChangeUsername()
    {
        if (ValidateUsername(usernameInput.Text))
            uIView.DisabledDuring(() => Rename(usernameInput.Text)).Forget();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        freeButton.Clicked += ChangeUsername;
        diamondsButton.Clicked += ChangeUsername;
        backButton?.Clicked += uIView.Hide;
        usernameInput.Changed += OnUsernameChanged;
    }

    void Open()
    {
        if (Config?.usernameConfig.changePolicy is not { } policy)
        {
            Refusals.SomethingWentWrong();
            uIView.Hide();
            return;
        }

        usernameInput.Text = DataController.Player.username;
        OnUsernameChanged(usernameInput.Text);
        OfferChange(policy);
        uIView.Show();
    }

    void OfferChange(PlayerUsernameConfig.UsernameConfig.ChangePolicy policy)
    {
        freeButton.Active = DataController.Player.stats.usernameChanges < policy.freeTrials;
        diamondsButton.Active =
            !freeButton.Active && policy.price.amount <= PlayerController.Local.StatsController.Diamond.Amount;
        if (diamondsButton.Active)
            diamondsLabel.Text = $"x{policy.price.amount}";
        else if (!freeButton.Active)
            UINotification.ShowError("username_enough_currency", "change_username_not_available");
    }

    void OnUsernameChanged(string text) =>
        freeButton.Interactable = diamondsButton.Interactable = ValidateUsername(text) && text != "";

    async Task Rename(string username)
    {
        // As before a purchase, a refused flush fails the change before it is asked for, and it is not the dialog's to
        // tell: the reload that follows says what has happened. The flush that the change makes then finds none. A flush
        // that heard no answer keeps its actions and reloads nothing, so the player is told that nothing was changed.
        try
        {
            await ActionsSyncronizer.SendActions();
        }
        catch (UnansweredBatchException)
        {
            Refusals.SomethingWentWrong();
            return;
        }

        var response = await DataController.PlayerChangeUsername(username).OrNoAnswer();
        if (response is null)
        {
            Refusals.SomethingWentWrong();
            return;
        }

        if (response is not { success: true, data: { } renamed })
        {
            UINotification.ShowError(
                response.error?.message == "Username already exists" ? "username_already_exists" : "invalid_username");
            return;
        }

        UINotification.Show(
            username, LocalizationController.GetLocalizedUI("username_updated"), UINotification.Type.INFO);
        if (renamed.price is not null)
            PlayerController.Local.Charge([renamed.price]);
        OnUsernameUpdated.Raise(username);
        uIView.Hide();
    }
}
