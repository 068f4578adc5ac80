namespace Gloomkin;

/// <summary>What the scene gives a category's card.</summary>
public sealed record CategoryCardParts(
    ShelfButton investigationBtn,
    ShelfButton attackBtn,
    ShelfButton defenseBtn,
    Label label,
    Image background,
    Image icon);
