/*
 * Mirrors the local player's active protections as icons, one for each item name with a count.
 * Once the player is initialized, events for added shields and reductors lead to Add, and those
 * for broken or removed ones lead to TakeOne. Items and the layout container hold the same icons,
 * so both must be changed together.
 */
namespace Gloomkin;

/// <summary>The row of icons for the shields and reductors that protect the player.</summary>
public sealed class VisualFeedbackPanel(Func<VisualFeedbackItem> itemPrefab, LayoutContainer container) : Component
{
    const string UniversalShield = "item_def_universal_defense_shield_01";

    public List<VisualFeedbackItem> Items { get; } = [];

    public void Clear()
    {
        Items.ForEach(icon => icon.Node.Destroy());
        Items.Clear();
        container.Clear();
    }

    protected override void OnCreated() => PlayerController.OnPlayerInitialized.Subscribe(OnPlayerInitialized);

    void OnPlayerInitialized()
    {
        PlayerController.OnPlayerInitialized.Unsubscribe(OnPlayerInitialized);
        var player = PlayerController.Local;
        player.Shield.OnShieldAdded += shield => Add(shield.defenseItem);
        player.Shield.OnShieldBroken += ShieldHealth_OnShieldBroken;
        // Only the universal shield's icon reacts to damage, and nothing plays while it is not in
        // the row.
        player.Shield.OnDamageReceived += (_, _) => Find(UniversalShield)?.Tween.Play();
        player.OnDamageReductorAdded += Add;
        player.OnDamageReductorRemoved += PlayerController_OnDamageReductorRemoved;
    }

    void ShieldHealth_OnShieldBroken(Shield shield)
    {
        if (ResourcesLocator.ParcticlesDB.TryGetElement("shield_broken", out var shards))
            ParticleSpawner.SpawnParticle(shards.Template, Vector2.Zero);
        // A broken shield without an icon is passed over, whereas a removed reductor without one
        // throws.
        if (Find(shield.name) is { } icon)
            TakeOne(icon);
    }

    void PlayerController_OnDamageReductorRemoved(DefenseItem item)
    {
        var icon = Find(item.name) ?? throw new InvalidOperationException($"Item named {item.name} not found");
        Log.Info($"PlayerController_OnDamageReductorRemoved {item.name}");
        TakeOne(icon);
    }

    VisualFeedbackItem? Find(string name) => Items.Find(icon => icon.Item.name == name);

    void Add(DefenseItem item)
    {
        // A second item of the same name raises the count from 1 to 2 instead of adding an icon.
        if (Find(item.name) is { } shown)
        {
            shown.Amount++;
            return;
        }

        var icon = itemPrefab();
        container.Transform.Add(icon.Node);
        icon.Initialize(item);
        Items.Add(icon);
        container.AddItem(icon.LayoutItem);
    }

    void TakeOne(VisualFeedbackItem icon)
    {
        // Icons start at 1: a count of 2 drops to 1 and stays, while 1 drops to 0 and the icon
        // goes.
        if (--icon.Amount > 0)
            return;
        Items.Remove(icon);
        container.RemoveItem(icon.LayoutItem);
        icon.Node.Destroy();
    }
}
