namespace Gloomkin;

/// <summary>Offers to double a caught monster's rewards. Its parameter is the monster's stars.</summary>
public sealed class MonsterCaughtOverlay(View view, Button accept, Button decline, Label mainLabel)
    : LabelledVideoOffer(view, accept, decline, mainLabel);
