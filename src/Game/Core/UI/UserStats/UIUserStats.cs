/*
 * Waits for the player to be initialized, then hands each counter its currency; it unsubscribes
 * first, since a second Initialize would subscribe the counters to their currencies twice.
 */
namespace Gloomkin;

/// <summary>Binds the two balance counters to the player's wallet.</summary>
public sealed class UIUserStats(UICurrency dollar, UICurrency diamond) : Component
{
    protected override void OnCreated() => PlayerController.OnPlayerInitialized.Subscribe(OnPlayerInitialized);

    void OnPlayerInitialized()
    {
        PlayerController.OnPlayerInitialized.Unsubscribe(OnPlayerInitialized);
        dollar.Initialize(PlayerController.Local.StatsController.Dollar);
        diamond.Initialize(PlayerController.Local.StatsController.Diamond);
    }
}
