namespace ApiGloomkin.Entities;

/// <summary>When advertising is shown.</summary>
public sealed class AdsConfig : GameData<AdsConfig.Value>
{
    public sealed class Value
    {
        public bool genericAttackRequiresVideo;
        public InterstitialConfig interstitialConfig;
    }

    /// <summary>The seconds before each of the first interstitials, and between the later ones.</summary>
    public sealed class InterstitialConfig
    {
        public int[] times;
        public int periodicTime;
    }
}
