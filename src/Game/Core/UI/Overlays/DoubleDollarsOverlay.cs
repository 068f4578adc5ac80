namespace Gloomkin;

/// <summary>Offers the double-dollars power-up.</summary>
public sealed class DoubleDollarsOverlay(View view, Button accept, Button decline) : VideoOffer(view, accept, decline);
