/*
 * Fills the inventory screen from the player's inventories and leaves it hidden until something
 * opens it. Intialize binds each panel to its own inventory, builds one card per category name and
 * readies the navbar. After that, each start of showing the screen calls the navbar's ShowDefault,
 * through the handler that OnCreated hooks up.
 */
using BM.UI;

namespace Gloomkin;

/// <summary>The inventory screen: the items by category, the loot boxes and the characters.</summary>
public sealed class GUIInventoryController(View uiView, UINavbar navbar) : Component
{
    public required GInventoryPanel investigationInventory { get; init; }

    public required GInventoryPanel attackInventory { get; init; }

    public required GInventoryPanel defenseInventory { get; init; }

    public required GBoxInventoryPanel boxInventoryPanel { get; init; }

    public required GCharacterInventoryPanel characterInventory { get; init; }

    public required InventoryCategorizedPanel categorizedPanel { get; init; }

    public required Func<CategorizedInvetoryButton> categorizedButtonTemplate { get; init; }

    public void Intialize(InventoryController inventories)
    {
        investigationInventory.Initialize(inventories.InvestigationInventory);
        attackInventory.Initialize(inventories.AttackInventory);
        defenseInventory.Initialize(inventories.DeffenseInventory);
        boxInventoryPanel.Initialize(inventories.LootBoxInventory);
        characterInventory.Initialize(inventories.CharacterInventory);
        SetCatgorizedInvestigation(categorizedPanel);
        navbar.Initialize();
        uiView.HideInstantly();
        // The categorized view is reached through its Instance, so it has to exist before
        // Intialize runs.
        InventoryCategorizedView.Instance.UIView.HideInstantly();
        Pictures.UnloadUnused();
    }

    public void SetCatgorizedInvestigation(InventoryCategorizedPanel panel) => panel.Set([
        .. Categories.CategoryNames.Select(category =>
        {
            var button = categorizedButtonTemplate();
            button.SetContent(category);
            return button;
        }),
    ]);

    public void ChangeCharacter(string characterName)
    {
        // The slots ignore input around the change, so a second pick cannot start inside it; they
        // come back as soon as the call returns.
        characterInventory.SetSlotsInteractuables(false);
        DataController.Instance.ChangeCharacter(characterName);
        characterInventory.SetSlotsInteractuables(true);
    }

    protected override void OnCreated() => uiView.ShowStarted += navbar.ShowDefault;
}
