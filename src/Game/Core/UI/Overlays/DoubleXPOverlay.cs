namespace Gloomkin;

/// <summary>Offers a released human's reputation a second time. Its parameter is that reputation.</summary>
public sealed class DoubleXPOverlay(OfferParts parts, Label mainLabel) : LabelledVideoOffer(parts, mainLabel);
