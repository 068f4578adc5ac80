namespace Gloomkin;

/// <summary>A slot of one of the round's bars, whose item is used by pressing it.</summary>
public class UIInventorySlot(SlotParts parts, Button useButton) : UIBaseInventorySlot(parts)
{
    public Button UseButton => useButton;

    public virtual async Task RequestUse()
    {
        SetPanelInteractuable(false);
        if (!Infinite)
            InventoryPanel.RemoveItem(Item.name);
        ActionsSyncronizer.AddAction(new PlayerActions.UseItem(Item.name));
        await PlayerController.Local.UseItemAsync(Item);

        // An attack ends the turn, and the next one switches the panel back on.
        SetPanelInteractuable(Item.type != "attack_item");
    }

    public void SetPanelInteractuable(bool value)
    {
        if (Item.type == "investigation_item")
            InGameUI.InvestigationPanel.SetInteractionState(value);
        else if (Item.type is "attack_item" or "defense_item")
            InGameUI.CombatPanel.SetInteractionState(value);
    }

    /// <summary>Acts out a tool's use and queues it. The first ever sinks in, and the tutor remarks on it.</summary>
    protected async Task UseToolAsync<TRemark>(string tutorialName) where TRemark : TutorialController, new()
    {
        var use = new OwedAction(() => new PlayerActions.UseItem(Item.name));
        var remarkedOn = TutorialManager.TutorialShown(tutorialName);
        try
        {
            await PlayerController.Local.UseItemAsync(Item);
            if (remarkedOn)
                return;

            await Clock.Delay(1000);
            await TutorialManager.LaunchOnce<TRemark>(tutorialName);
        }
        finally
        {
            use.Queue();
        }
    }

    protected override void SetIcon(InventoryItem item)
    {
        if (ResourcesLocator.TryGetItemSprite(item, out var sprite))
            Parts.Icon.Drawing = sprite;
    }

    protected override void SetName(InventoryItem item) =>
        Parts.NameLabel?.Localized = new(LocalizedTables.ITEMS, item.name);

    protected override void HandleSuscriptions() => useButton.Clicked += OnClick;

    protected override void HandleUnsubscriptions() => useButton.Clicked -= OnClick;

    void OnClick() => UseSafely().Forget();

    async Task UseSafely()
    {
        try
        {
            await RequestUse();
        }
        catch (Exception error)
        {
            Log.Error(error);
            SetPanelInteractuable(true);
        }
    }
}
