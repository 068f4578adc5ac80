namespace Gloomkin;

/// <summary>What every offer is made of, and the seconds for which it holds back its no.</summary>
public sealed record OfferParts(View View, Button Accept, Button Decline, float DeclineDelay);
