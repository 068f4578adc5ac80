namespace Gloomkin;

/// <summary>Offers the double-dollars power-up.</summary>
public sealed class DoubleDollarsOverlay(OfferParts parts) : VideoOffer(parts);
