namespace Gloomkin;

/// <summary>The first visit to the shop.</summary>
public sealed class ShopIntroductionTutorial() : ShopTutorial("tutorial_6_3");
