namespace ApiGloomkin.Entities;

/// <summary>Which usernames are allowed, and what changing one costs.</summary>
public sealed class PlayerUsernameConfig : GameData<PlayerUsernameConfig.Value>
{
    public sealed class Value
    {
        /// <summary>The level from which a player who has never chosen a name is asked to.</summary>
        public uint playerLevelChange;

        public UsernameConfig usernameConfig;
    }

    public sealed class UsernameConfig
    {
        public ValidationRules validationRules;
        public ChangePolicy changePolicy;

        public sealed class ValidationRules
        {
            public string regex;
        }

        public sealed class ChangePolicy
        {
            public uint freeTrials;
            public Price price;
        }
    }
}
