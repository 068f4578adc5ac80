namespace Gloomkin;

/// <summary>The pieces of a slot's look. A slot leaves alone any that it was not given.</summary>
public sealed record SlotParts(Image Icon, LayoutItem LayoutItem)
{
    public Label? NameLabel { get; init; }

    public Label? AmountLabel { get; init; }

    /// <summary>Takes the colour of the item's category.</summary>
    public Image? Background { get; init; }
}
