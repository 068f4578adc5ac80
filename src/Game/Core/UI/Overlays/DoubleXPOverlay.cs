namespace Gloomkin;

/// <summary>Offers a released human's reputation a second time. Its parameter is that reputation.</summary>
public sealed class DoubleXPOverlay(View view, Button accept, Button decline, Label mainLabel)
    : LabelledVideoOffer(view, accept, decline, mainLabel);
