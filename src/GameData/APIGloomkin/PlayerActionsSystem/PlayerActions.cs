/*
 * Models what the player does as small objects, each a SyncAction subclass that passes its own
 * ActionName to the base class and carries the values that action needs. DataController builds the
 * scenery and character changes and hands them to ActionsSyncronizer for sending. The fields are
 * readonly, so an action keeps the values it was built with.
 */
using System.Text.Json.Serialization;

namespace Gloomkin;

/// <summary>What the player has done and the server has not yet been told, in order.</summary>
public sealed class PlayerActions
{
    public List<SyncAction> actions = [];

    public abstract class SyncAction(string name)
    {
        /// <summary>
        /// Order -1 sorts before the default of 0, so the name is written ahead of the subclass's
        /// own fields.
        /// </summary>
        [JsonPropertyOrder(-1)]
        public readonly string name = name;
    }

    public sealed class AskQuestion() : SyncAction(ActionName.ASK_QUESTION);

    public sealed class UseItem(string item) : SyncAction(ActionName.USE_ITEM)
    {
        public readonly string item = item;
    }

    /// <summary>The booster is "double", "recover_xp" or empty.</summary>
    public sealed class ReleaseSuspect(string suspect, string booster) : SyncAction(ActionName.RELEASE_SUSPECT)
    {
        public readonly string suspect = suspect, booster = booster;
    }

    public sealed class CatchSuspectSuccess(string suspect, string[]? boosters = null, string[]? rewards = null)
        : SyncAction(ActionName.SUS_CATCH_SUCCESS)
    {
        public readonly string suspect = suspect;
        /// <summary>
        /// Null when the caller gives none. The arrays are not copied, so changing one later
        /// changes the action too.
        /// </summary>
        public readonly string[]? boosters = boosters, rewards = rewards;
    }

    public sealed class CatchSuspectFail(string suspect) : SyncAction(ActionName.SUS_CATCH_FAIL)
    {
        public readonly string suspect = suspect;
    }

    /// <summary>A suspect bolted, and the player did or did not stop it.</summary>
    public sealed class RecoverSuspect(string suspect, bool recovered) : SyncAction(ActionName.RECOVER_SUSPECT)
    {
        public readonly string suspect = suspect;
        public readonly bool recovered = recovered;
    }

    /// <summary>
    /// ChangeWorld queues one before the scenery has loaded, and a second one naming the old
    /// scenery if that load fails.
    /// </summary>
    public sealed class ChangeScenery(string scenery) : SyncAction(ActionName.CHANGE_SCENARIO)
    {
        public readonly string scenery = scenery;
    }

    public sealed class ChangeCharacter(string character) : SyncAction(ActionName.CHANGE_CHARACTER)
    {
        public readonly string character = character;
    }
}
