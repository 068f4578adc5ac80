using System.Text.Json.Serialization;

namespace Gloomkin.Server;

/// <summary>One player's books. Stored as JSON, so renaming a member changes the database's schema.</summary>
sealed class Player
{
    [JsonIgnore]
    public long Id { get; set; }

    public required string Username { get; set; }

    public required Stats Stats { get; init; }

    public bool IsAdsEnabled { get; set; } = true;

    /// <summary>The experience that went into levels.</summary>
    public long XpSpent { get; set; }

    /// <summary>Currencies, items, boxes, characters and sceneries alike. What runs out is removed.</summary>
    public Amounts Holdings { get; init; } = [];

    /// <summary>The suspects rightly judged.</summary>
    public List<string> Diary { get; init; } = [];

    public List<string> Achievements { get; init; } = [];

    public List<string> RedeemedCodes { get; init; } = [];

    [JsonIgnore]
    public long Score => Stats.Xp + XpSpent;

    public uint AmountOf(string name) => Holdings.GetValueOrDefault(name);

    public bool Owns(string name) => AmountOf(name) > 0;

    public void Gain(string name, long amount) => Hold(name, AmountOf(name) + amount);

    public void Gain(Amounts rewards)
    {
        foreach (var (name, amount) in rewards)
            Gain(name, amount);
    }

    /// <summary>Takes as much of it as there is.</summary>
    public void Lose(string name, long amount) => Gain(name, -amount);

    public bool CanAfford(Price price) => Cost(price) <= AmountOf(price.Name);

    public void Pay(Price price)
    {
        if (!CanAfford(price))
            throw Refusal.Conflict($"Not enough {price.Name}s");
        Lose(price.Name, Cost(price));
    }

    public void GainXp(long amount) => Stats.Xp = Clamp(Stats.Xp + amount);

    public void LoseXp(long amount) => GainXp(-amount);

    void Hold(string name, long amount)
    {
        if (amount > 0)
            Holdings[name] = Clamp(amount);
        else
            Holdings.Remove(name);
    }

    // The game drops the fraction when it charges a price.
    static long Cost(Price price) => (long)price.Total;

    static uint Clamp(long amount) => (uint)Math.Clamp(amount, 0, uint.MaxValue);
}
