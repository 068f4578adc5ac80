namespace Gloomkin.Server;

/// <summary>A word that each player can redeem once.</summary>
sealed record PromoCode(string Code, bool RemovesAds = false)
{
    public Amounts Rewards { get; init; } = [];
}
