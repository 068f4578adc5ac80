namespace Gloomkin;

/// <summary>The first look at the characters for hire.</summary>
public sealed class CharactersShopnTutorial() : ShopTutorial("tutorial_10_1", "tutorial_10_2", "tutorial_10_3");
