/*
 * Writes the player's health and shield at each change, and the suspect's type, attack and health
 * at each spawn. Switched off, it hides its node and subscribes to nothing. The player's events
 * are attached only after the signal that the player is initialised, since they belong to that
 * player's own objects.
 */
namespace Gloomkin;

/// <summary>A developer's overlay of the fight's raw numbers.</summary>
public sealed class HealthSystemDevFeedback(
    bool isEnabled,
    Label healthLabel,
    Label shieldLabel,
    Label shieldMaxHealth,
    Label susType,
    Label currentSuspectDamage,
    Label currentSuspectHealth) : Component
{
    protected override void OnCreated()
    {
        Node.Active = isEnabled;
        if (!isEnabled)
            return;
        PlayerController.OnPlayerInitialized.Subscribe(OnPlayerInitialized);
        SuspectController.OnSpawned.Subscribe(ShowSuspect);
    }

    void OnPlayerInitialized()
    {
        // Heard once only, since a second run would attach the three handlers below again.
        PlayerController.OnPlayerInitialized.Unsubscribe(OnPlayerInitialized);
        var player = PlayerController.Local;
        player.LivingEntity.OnHealthUpdated += (_, _) => ShowPlayer();
        player.Shield.OnHealthUpdated += (_, _) => ShowPlayer();
        player.Shield.OnMaxHealthUpdated += (_, _) => ShowPlayer();
        // The events tell of changes only, so the starting values are written by hand.
        ShowPlayer();
    }

    void ShowPlayer()
    {
        var player = PlayerController.Local;
        healthLabel.Text = $"Health {player.LivingEntity.Health}";
        shieldLabel.Text = $"Shield health {player.Shield.Health}";
        shieldMaxHealth.Text = $"Shield maxhealth {player.Shield.MaxHealth}";
    }

    /// <summary>
    /// Runs at a spawn and not at a hit, so the health shown is the one the suspect had on arrival.
    /// </summary>
    void ShowSuspect()
    {
        var suspect = SuspectController.Local.Suspect;
        susType.Text = $"Sus type {suspect.type}";
        currentSuspectDamage.Text = $"Sus attack {suspect.damage}";
        currentSuspectHealth.Text = $"Sus health {suspect.health}";
    }
}
