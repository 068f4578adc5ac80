namespace Gloomkin;

/// <summary>The player's reputation, level and wallet.</summary>
public sealed class StatsController
{
    List<uint>? thresholds;

    public event Action? OnXpUpdated;

    public uint XP { get; private set; }

    public uint Level { get; private set; }

    public uint TargetXp { get; private set; }

    public GameplayCurrency Dollar { get; private set; } = new(0, "dollar");

    public GameplayCurrency Diamond { get; private set; } = new(0, "diamond");

    /// <summary>
    /// Held by an outcome and by a level-up. An outcome changes the reputation seconds apart from telling the server,
    /// and a level-up in that gap would be refused, or would overwrite the change.
    /// </summary>
    internal AsyncLock Books { get; } = new();

    public void Initialize(Player.Inventory inventory)
    {
        GameplayCurrency Balance(string name) =>
            new(inventory.currency.Single(entry => entry.name == name).amount, name);

        (Dollar, Diamond) = (Balance("dollar"), Balance("diamond"));
        thresholds = DataController.PlayerLevelUpConfigs.FirstOrDefault()?.value.xpToNextLevel;
        Adopt(DataController.Player.stats);
        UIPlayerUsername.PromptIfUnnamed(Level);
    }

    /// <summary>The balance of that name, if there is one.</summary>
    public GameplayCurrency? Currency(string name) =>
        name == Dollar.Name ? Dollar : name == Diamond.Name ? Diamond : null;

    public void AddXP(uint amount)
    {
        XP += amount;
        OnXpUpdated?.Invoke();
    }

    public void RemoveXP(uint amount)
    {
        if (XP == 0)
            return;
        XP -= Math.Min(XP, amount);
        OnXpUpdated?.Invoke();
    }

    /// <summary>None without thresholds; past the last of them, the last one.</summary>
    public uint ReputationToNextLevel() => thresholds switch
    {
        null or [] => 0,
        _ when Level > thresholds.Count => thresholds[^1],
        _ => thresholds[(int)Level - 1],
    };

    /// <summary>Asked for during an outcome, it goes ahead when that has ended.</summary>
    public async Task TryLevelUp()
    {
        using var turn = await Books.WaitAsync();
        if (XP >= TargetXp)
            await LevelUp();
    }

    async Task LevelUp()
    {
        if (await DataController.PlayerLevelUp().OrNoAnswer() is not { success: true, data: { } levelled })
        {
            Refusals.SomethingWentWrong();
            return;
        }

        // The data controller has stopped the adverts already; a second call finds nothing left to stop.
        if (levelled.removesAds)
            DataController.Instance.RemoveAds();
        Adopt(levelled.player.stats);
        OnXpUpdated?.Invoke();
        await PlayerController.Local.RecieveRewardsAsync(levelled.rewards ?? [], animated: true);
        UIPlayerUsername.PromptIfUnnamed(Level);
    }

    void Adopt(Player.Stats stats)
    {
        (XP, Level) = (stats.xp, stats.level);
        TargetXp = ReputationToNextLevel();
    }
}
