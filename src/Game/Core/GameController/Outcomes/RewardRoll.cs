namespace BM.Core;

/// <summary>What a caught monster drops, and the boosters that were applied to it.</summary>
public sealed record RewardRoll(List<Reward> Rewards, List<string> Boosters)
{
    /// <summary>The first reward is certain; each of the others has its own chance.</summary>
    public static RewardRoll Roll(Suspect suspect, bool doubled, uint dollarBooster)
    {
        var rewards = ((Suspect)suspect.Clone()).rewards ?? [];
        for (var i = rewards.Count - 1; i > 0; i--)
        {
            if (Dice.Value > rewards[i].probability)
                rewards.RemoveAt(i);
        }

        var roll = new RewardRoll([.. rewards], []);
        if (doubled)
            roll.Boost("double", 2, _ => true);
        if (dollarBooster > 1)
            roll.Boost("double_dollars", dollarBooster, reward => reward.name == "dollar");
        return roll;
    }

    void Boost(string booster, uint factor, Func<Reward, bool> applies)
    {
        Boosters.Add(booster);
        foreach (var reward in Rewards.Where(applies))
            reward.amount *= factor;
    }
}
