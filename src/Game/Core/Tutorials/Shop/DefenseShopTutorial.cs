namespace Gloomkin;

/// <summary>The first shelf of defence items.</summary>
public sealed class DefenseShopTutorial() : ShopTutorial("tutorial_8_1", "tutorial_8_2", "tutorial_8_3");
