/*
 * Keeps the profile display in step with the local player's statistics. Creation only wires events
 * and leaves the level-up button disabled, because the statistics are reached through the local
 * player, which is read once initialization is announced. From then on each XP update redraws the
 * numbers and bar, and decides whether the button can be pressed. Name and portrait follow their
 * own global events.
 */
namespace Gloomkin;

/// <summary>The player's name, level and reputation, and the button that claims the next level.</summary>
public sealed class ProfilePanel(Button levelUpButton, Tween levelUpButtonAnimator) : Component
{
    public required Image portrait { get; init; }

    public required Label usernameLabel { get; init; }

    public required Label levelLabel { get; init; }

    public required Label expLabel { get; init; }

    public required Image expBarfill { get; init; }

    static StatsController Stats => PlayerController.Local.StatsController;

    public void UpdateXpUI()
    {
        var (xp, target) = (Stats.XP, Stats.TargetXp);
        var available = xp >= target;
        expLabel.Text = $"{xp}/{target}";
        levelLabel.Text = $"{Stats.Level}";
        // Pinned to 1 once the target is reached, so 150/100 fills the bar exactly; below it,
        // 30/120 gives 0.25, the cast keeping the fraction.
        expBarfill.FillAmount = available ? 1 : (float)xp / target;
        UpdateLevelUpStatus(available);
    }

    public void UpdatePlayerName(string username) => usernameLabel.Text = username;

    /// <summary>The button comes back with the next change of reputation, which a new level is too.</summary>
    public async Task RequestPlayerLevelUp()
    {
        // Disabled before the await, so a second press cannot start another request while this one
        // runs.
        levelUpButton.Interactable = false;
        await Stats.TryLevelUp();
    }

    protected override void OnCreated()
    {
        levelUpButton.Interactable = false;
        levelUpButton.Clicked += () => RequestPlayerLevelUp().Forget();
        PlayerController.OnPlayerInitialized.Subscribe(OnPlayerInitialized);
        DataController.OnCharacterUpdated.Subscribe(UpdatePortrait);
        UIPlayerUsername.OnUsernameUpdated.Subscribe(UpdatePlayerName);
    }

    void OnPlayerInitialized()
    {
        // Unsubscribing first keeps a repeated announcement from attaching UpdateXpUI twice.
        PlayerController.OnPlayerInitialized.Unsubscribe(OnPlayerInitialized);
        Stats.OnXpUpdated += UpdateXpUI;
        UpdatePlayerName(DataController.Player.username);
        UpdatePortrait();
        UpdateXpUI();
    }

    void UpdatePortrait() => portrait.ShowCharacter(DataController.Player.stats.character);

    void UpdateLevelUpStatus(bool available)
    {
        levelUpButton.Interactable = available;
        // XP can change many times while a level is waiting, so a tween already playing is left
        // alone.
        if (!available)
            levelUpButtonAnimator.Reset();
        else if (!levelUpButtonAnimator.IsPlaying)
            levelUpButtonAnimator.Play();
    }
}
