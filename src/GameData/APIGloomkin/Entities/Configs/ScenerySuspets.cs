namespace ApiGloomkin.Entities;

/// <summary>The suspects of one scenery.</summary>
public sealed class ScenerySuspets : GameData<ScenerySuspets.Value>
{
    public sealed class Value
    {
        public List<Suspect> suspects;
    }

    public sealed class Suspect : ICloneable
    {
        public string id, firstName, secondName, type, gender, answersType;
        public bool isSpecial, isActive;
        public uint age, damage, health, stars, releaseXp, captureXp;
        public List<SuspectReward> rewards;
        public List<Price> penalties;

        // The catalogue spells it this way.
        public bool SpecialAnswer => answersType != "defult";

        /// <summary>A copy with rewards of its own; everything else is shared.</summary>
        public object Clone()
        {
            var copy = (Suspect)MemberwiseClone();
            if (rewards is not null)
                copy.rewards = rewards.ConvertAll(reward => (SuspectReward)reward.Clone());
            return copy;
        }
    }

    /// <summary>A reward for a capture, and the chance that it is granted.</summary>
    public sealed class SuspectReward : Reward
    {
        public float probability;
    }
}
