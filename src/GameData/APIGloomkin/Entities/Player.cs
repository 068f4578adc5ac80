/*
 * Extends the shared player record with the game's stats and nests the inventory and achievement
 * records. Stats is also the type used for gift senders, leaderboard rows and platform linking, so
 * changing a field affects those too.
 */
namespace ApiGloomkin.Entities;

/// <summary>The player's record.</summary>
public sealed class Player : Player<Player.Stats>
{
    public sealed class Stats
    {
        public string scenery, character;
        public uint xp, level, usernameChanges;
        public string? lastSessionDate;
        public uint askedQuestionsCount, consecutiveMonstersCaptured;
        public List<SuspectCaptured> suspectsCaptured;
        public List<HumanReleaded> humansReleased;
        public List<ItemsUsed> itemsUsed;

        public sealed class SuspectCaptured
        {
            public string type;
            public uint stars, count;
        }

        public sealed class HumanReleaded
        {
            public string type;
            public uint stars, count;
        }

        public sealed class ItemsUsed
        {
            public string type;
            public uint count;
        }
    }

    /// <summary>What the player owned when the record was sent.</summary>
    public sealed class Inventory
    {
        /// <summary>
        /// Characters, sceneries and diaries are typed with their own stats, while the kinds below
        /// share the plain InventoryItem.
        /// </summary>
        public List<InventoryCharacter<Character.Stats>> character;
        public List<InventoryCharacter<Scenery.Stats>> scenery;
        public List<InventoryCharacter<Diary.Stats>> diary;
        public List<InventoryItem> bundle_box, investigation_item, attack_item, defense_item, currency;
    }

    /// <summary>An achievement that the player has unlocked.</summary>
    public sealed class Achievement
    {
        public string name;
        public List<string>? platforms;

        /// <summary>
        /// Written out because the constructor below removes the implicit one, and creating an
        /// empty record to fill field by field needs it.
        /// </summary>
        public Achievement()
        {
        }

        public Achievement(string name, List<string>? platforms = null) =>
            (this.name, this.platforms) = (name, platforms);
    }
}
