namespace Gloomkin;

/// <summary>The first shelf of attack items.</summary>
public sealed class CombatShopTutorial() : ShopTutorial("tutorial_9_1", "tutorial_9_2", "tutorial_9_3");
