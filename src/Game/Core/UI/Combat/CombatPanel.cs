/*
 * Displays the player's health and shield, and holds the switch that makes the panel usable. Once
 * the player is initialized it binds both bars and redraws the label on each change. Showing a
 * turn moves only the indicator; input is switched separately through SetInteractionState, except
 * in OnNobodysTurn, which does both.
 */
namespace Gloomkin;

/// <summary>The player's side of a fight: health, protection, the item bar, and whose turn it is.</summary>
public sealed class CombatPanel(View uIView) : Component
{
    /// <summary>
    /// With 80 health and 20 shield this reads 80+20, each number in its own colour.
    /// </summary>
    public const string PLAYER_HEALTHBAR_PLUS_SHIELD = "<color=#05FF00>{0}</color>+<color=#009BFF>{1}</color>";
    public const string PLAYER_HEALTHBAR = "<color=#05FF00>{0}</color>";

    public View UIView => uIView;

    public required SimpleUIHealthbar playerHealthbar { get; init; }

    public required SimpleUIHealthbar playerShieldHealthbar { get; init; }

    public required Label playerHealthLabel { get; init; }

    public required Tween playerHealthLabelAnimation { get; init; }

    public required VisualFeedbackPanel VisualFeedbackPanel { get; init; }

    public required CombatInventoryPanel CombatInventoryPanel { get; init; }

    public required TurnIndicator Turn { get; init; }

    public void SetInteractionState(bool value) => uIView.Interactable = value;

    public void OnPlayerTurn() => Turn.ShowPlayerTurn();

    public void OnSuspectTurn() => Turn.ShowSuspectTurn();

    /// <summary>During an unmasking, and once the fight is over.</summary>
    public void OnNobodysTurn()
    {
        SetInteractionState(false);
        Turn.Clear();
    }

    /// <summary>
    /// Clears only what is displayed; the bindings to the player stay, and the next health update
    /// writes the label again.
    /// </summary>
    public void Reset()
    {
        VisualFeedbackPanel.Clear();
        playerHealthLabel.Text = "";
    }

    /// <summary>
    /// The handler reads PlayerController.Local, so it waits for this event.
    /// </summary>
    protected override void OnCreated() => PlayerController.OnPlayerInitialized.Subscribe(OnPlayerInitialized);

    void OnPlayerInitialized()
    {
        var player = PlayerController.Local;
        playerHealthbar.SetEntity(player.LivingEntity);
        playerShieldHealthbar.SetEntity(player.Shield);
        player.LivingEntity.OnHealthUpdated += (_, _) => RefreshLabel();
        player.Shield.OnHealthUpdated += (_, _) => RefreshLabel();
        // The shield's bar comes and goes with the shield, and the label may need its other
        // format.
        player.Shield.OnActivatStateChanged += active =>
        {
            playerShieldHealthbar.Node.Active = active;
            RefreshLabel();
        };
    }

    void RefreshLabel()
    {
        var player = PlayerController.Local;
        var format = player.Shield.Valid ? PLAYER_HEALTHBAR_PLUS_SHIELD : PLAYER_HEALTHBAR;
        // The plain format has no {1}, and string.Format ignores the spare argument, so one call
        // serves both.
        playerHealthLabel.Text = string.Format(format, player.LivingEntity.Health, player.Shield.Health);
        playerHealthLabelAnimation.Play();
    }
}
