namespace Gloomkin;

/// <summary>Offers back the reputation that a released monster cost. Its parameter is that reputation.</summary>
public sealed class RecoverXPOverlay(View view, Button accept, Button decline, Label mainLabel)
    : LabelledVideoOffer(view, accept, decline, mainLabel);
