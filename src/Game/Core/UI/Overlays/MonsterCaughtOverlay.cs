namespace Gloomkin;

/// <summary>Offers to double a caught monster's rewards. Its parameter is the monster's stars.</summary>
public sealed class MonsterCaughtOverlay(OfferParts parts, Label mainLabel) : LabelledVideoOffer(parts, mainLabel);
