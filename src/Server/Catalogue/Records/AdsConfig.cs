namespace Gloomkin.Server;

/// <summary>When the game shows its newsreels. Served as it stands.</summary>
sealed record AdsConfig(bool GenericAttackRequiresVideo, AdsConfig.Schedule InterstitialConfig)
{
    /// <summary>Seconds before each of the first ones, and between the later ones.</summary>
    public sealed record Schedule(int[] Times, int PeriodicTime);
}
