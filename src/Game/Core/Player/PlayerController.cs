namespace Gloomkin;

/// <summary>The local player: who they play as, what they own, and how they are faring in a fight.</summary>
public sealed partial class PlayerController(Node handsParent, LivingEntity livingEntity, ShieldHealth shield)
    : Component
{
    public static PlayerController Local => Singleton<PlayerController>.Instance;

    public static GlobalEvent OnPlayerInitialized { get; } = new() { LogsFailures = true };

    /// <summary>Raised with a scenery's name when it arrives as a reward.</summary>
    public static GlobalEvent<string> OnScenearyPurchased { get; } = new();

    public InventoryController InventoryController { get; } = new();

    public StatsController StatsController { get; } = new();

    public PlayerAchievementController AchievementController { get; } = new();

    public LivingEntity LivingEntity => livingEntity;

    public ShieldHealth Shield => shield;

    public Character Character { get; private set; } = null!;

    public PlayerHands PlayerHands { get; private set; } = null!;

    /// <summary>Pays what it can: a price above the balance empties it.</summary>
    public void Charge(IEnumerable<Price> prices)
    {
        foreach (var price in prices)
        {
            if (StatsController.Currency(price.name) is { } balance)
                balance.Amount -= price.Amount > balance.Amount ? balance.Amount : (uint)price.Amount;
        }
    }

    /// <summary>Credits the rewards at once, and then, if asked, reveals them one by one.</summary>
    public async Task RecieveRewardsAsync(List<Reward> rewards, bool animated)
    {
        rewards.ForEach(Credit);
        if (!animated || rewards.Count == 0)
            return;
        UIRewardAnimator.Instance.ShowRewards(rewards);
        await UIRewardAnimator.Instance.AwaitAnimation();
    }

    protected override void OnCreated()
    {
        LoadingScreens.ShowMain();
        Singleton<PlayerController>.Current = this;
        DataController.OnDataLoaded.Subscribe(DataController_OnDataLoaded);
        DataController.OnCharacterUpdated.Subscribe(OnUpdateCharacter);
        DataController.OnSceneryUpdated.Subscribe(OnUpdateScenery);
    }

    protected override void OnDestroyed() => InventoryController.OnDestroy();

    void DataController_OnDataLoaded()
    {
        DataController.OnDataLoaded.Unsubscribe(DataController_OnDataLoaded);
        Initialize().Forget();
    }

    async Task Initialize()
    {
        if (!TakeUpCharacter())
            return;

        // Panels make their slots from the inventories' events, so they are bound before the filling.
        InGameUI.UIInventoryController.Intialize(InventoryController);
        InGameUI.GUIInventoryController.Intialize(InventoryController);
        InventoryController.Initialize(DataController.PlayerInventory);
        StatsController.Initialize(DataController.PlayerInventory);
        TakeUpBody();
        AchievementController.Initialize(DataController.GetAchievementsResponse ?? new());
        OnPlayerInitialized.Raise();
        await Clock.Delay(1000);
        LoadingScreens.HideMain();
    }

    void OnUpdateCharacter()
    {
        if (!TakeUpCharacter())
            return;
        TakeUpBody();
        ResourcesLocator.CharactersIcons.TryGetElement(Character.name, out var portrait);
        UINotification.ShowInfo("character_changed", portrait?.Icon);
    }

    void OnUpdateScenery() => LivingEntity.Initialize(Character.GetHealth(DataController.CurrentScenery));

    /// <summary>Becomes the character that the player's record names, unless it has no hands to show.</summary>
    bool TakeUpCharacter()
    {
        var character = DataController.Characters.First(character =>
            character.name == DataController.Player.stats.character);
        if (!ResourcesLocator.CharacterHandsPrefabDB.TryGetElement(character.name, out var hands))
        {
            Log.Error($"Character {character.name} hands not found");
            return false;
        }

        PlayerHands?.Node.Destroy();
        Character = character;
        PlayerHands = hands.Template();
        handsParent.Add(PlayerHands.Node);
        return true;
    }

    /// <summary>The character's full health in this scenery, no shield, and hands at rest.</summary>
    void TakeUpBody()
    {
        OnUpdateScenery();
        Shield.Initialize(0);
        InitializeStates();
    }

    void Credit(Reward reward)
    {
        if (reward is { contentType: "character", type: "scenery" })
            OnScenearyPurchased.Raise(reward.name);
        if (reward.contentType == "currency")
            StatsController.Currency(reward.name)?.Amount += reward.amount;
        else
            InventoryController.Add(reward);
    }
}
