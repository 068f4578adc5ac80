/*
 * Lets the player switch character from the inventory, with a button that is off for the character
 * in use. Whether it is in use is read from the player's data each time and never stored, so the
 * label, colour and button are right only after a refresh. SetName and SetInteractuable do that
 * refresh, and ChangeCharacter ends with it.
 */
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
        // Off for the whole attempt, so a second press cannot start another change.
        useButton.Interactable = false;
        var icon = ResourcesLocator.CharactersIcons.IconOf(Item.name);
        if (IsCurrent)
            UINotification.ShowInfo("already_using_character", icon);
        else
            await Refusals.OnlyAtQuestions(() => InGameUI.GUIInventoryController.ChangeCharacter(Item.name));
        // Reached after a refusal too, which makes the button usable again; if the character is
        // now in use, it stays off.
        SetInteractuable(true);
    }

    /// <summary>Switched on, it stays off for the character in use.</summary>
    public override void SetInteractuable(bool value)
    {
        if (!value)
        {
            useButton.Interactable = false;
            return;
        }

        if (!IsCurrent)
            useButton.Interactable = true;
        // The label and colour are refreshed even where the button stays off, since the character
        // in use may have changed.
        UpdateVisuals();
    }

    protected override void SetName(InventoryItem item)
    {
        base.SetName(item);
        UpdateVisuals();
        // Set both ways, because the slot may have held another character before.
        useButton.Interactable = !IsCurrent;
    }

    protected override void HandleSuscriptions()
    {
        base.HandleSuscriptions();
        useButton.Clicked += Use;
    }

    protected override void HandleUnsubscriptions()
    {
        base.HandleUnsubscriptions();
        useButton.Clicked -= Use;
    }

    void Use() => ChangeCharacter().Forget();

    void UpdateVisuals()
    {
        useLabel.Localized = new(LocalizedTables.UI, IsCurrent ? "in_use" : "use");
        useImage.Color = IsCurrent ? inUseColor : useColor;
    }
}
