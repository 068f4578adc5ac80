namespace Gloomkin;

/// <summary>A character in the inventory, who can take over while a question is being chosen.</summary>
public sealed class GCharacterInventoryItem(
    SlotParts parts, Label effectLabel, Button infoButton, Button useButton, Label useLabel, Image useImage)
    : GUIInventorySlot(parts, effectLabel, infoButton)
{
    public Color useColor { get; init; } = Color.Clear;

    public Color inUseColor { get; init; } = Color.White;

    protected override string Table => LocalizedTables.CHARACTERS;

    bool IsCurrent => DataController.Player.stats.character == Item.name;

    public async Task ChangeCharacter()
    {
        useButton.Interactable = false;
        if (IsCurrent)
            UINotification.ShowInfo("already_using_character", ResourcesLocator.CharactersIcons.IconOf(Item.name));
        else
            await Refusals.OnlyAtQuestions(() => InGameUI.GUIInventoryController.ChangeCharacter(Item.name));
        SetInteractuable(true);
    }

    public override void SetInteractuable(bool value)
    {
        useButton.Interactable = value && !IsCurrent;
        UpdateVisuals();
    }

    protected override void SetName(InventoryItem item)
    {
        base.SetName(item);
        SetInteractuable(true);
    }

    protected override void OnCreated() => useButton.Clicked += () => ChangeCharacter().Forget();

    void UpdateVisuals()
    {
        useLabel.Localized = new(LocalizedTables.UI, IsCurrent ? "in_use" : "use");
        useImage.Color = IsCurrent ? inUseColor : useColor;
    }
}
