namespace Gloomkin;

/// <summary>The ids of the effects that <see cref="AudioManager"/> plays.</summary>
public static class SoundEffects
{
    public const string RewardPositive = "sfx_reward_positive";
    public const string RewardNegative = "sfx_reward_negative";
    public const string RewardSpook = "sfx_reward_spook";
    public const string ButtonFinished = "sfx_btn_finished";
    public const string Blocked = "sfx_bloqued";
    public const string ItemLost = "sfx_Item_lost";
    public const string SmokeBomb = "smoke_bomb";

    /// <summary>One of the three hits, at random.</summary>
    public static string AnyDamage() => $"sfx_damage_{Dice.Range(1, 4)}";
}
