namespace Gloomkin;

/// <summary>The first shelf of investigation items.</summary>
public sealed class InvestigationShopTutorial() : ShopTutorial("tutorial_7_1", "tutorial_7_2", "tutorial_7_3");
