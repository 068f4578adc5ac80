namespace Gloomkin.Server;

/// <summary>The gift that waits for a new player. With no rewards there is none.</summary>
sealed record WelcomeGift(string From, Amounts Rewards);
