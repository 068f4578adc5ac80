namespace ApiGloomkin.Entities;

/// <summary>A received gift, with its sender's stats.</summary>
public sealed class Gift : PlayerGift<Gift.Stats>
{
    public sealed class Stats
    {
        public Player.Stats? fromPlayer;
    }
}
