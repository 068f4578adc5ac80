namespace Gloomkin;

/// <summary>What the scene gives a shop's cell.</summary>
public sealed class ShopItemParts
{
    public required Image icon { get; init; }

    public required Image background { get; init; }

    public required Label displayNameLabel { get; init; }

    /// <summary>One line on what the thing does.</summary>
    public required Label effectLabel { get; init; }

    public required HeldCount heldCount { get; init; }

    /// <summary>Shows that count, except for a unique thing.</summary>
    public required Node heldBadge { get; init; }

    /// <summary>Shown, with <see cref="discountText"/> on it, while there is a discount.</summary>
    public required Node discountTag { get; init; }

    public required Label discountText { get; init; }

    /// <summary>Says that a unique thing is owned.</summary>
    public required Node overlay { get; init; }

    public required Button descButton { get; init; }

    public required BuyButton buyWithCoinsButton { get; init; }

    public required BuyButton buyWithDiamondButton { get; init; }

    public required UIAmountSetter amountSetter { get; init; }

    public Button? giftButton { get; init; }

    public Button? adButton { get; init; }
}
