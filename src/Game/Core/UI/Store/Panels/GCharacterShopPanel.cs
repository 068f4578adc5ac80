namespace Gloomkin;

/// <summary>A list of characters.</summary>
public sealed class GCharacterShopPanel(View view, RecyclingList list) : BaseShopPanel<CharacterShopItem>(view, list);
