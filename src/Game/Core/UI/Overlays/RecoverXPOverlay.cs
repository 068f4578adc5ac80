namespace Gloomkin;

/// <summary>Offers back the reputation that a released monster cost. Its parameter is that reputation.</summary>
public sealed class RecoverXPOverlay(OfferParts parts, Label mainLabel) : LabelledVideoOffer(parts, mainLabel);
